/*
 * Checks the order of component callbacks, the containment of exceptions, scene changes, messages
 * by name and reparenting. Most tests let Recorder components or event handlers write into one
 * shared list, whose order is the evidence. Creation, enabling and disposal are driven by
 * spawning, stepping and destroying, so where a Step stands decides what the list holds.
 */
namespace Fennox.Tests;

public sealed class LifeCycleTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ATemplateIsPlacedAndCreatedWholeBeforeAnyOfItIsEnabled()
    {
        var template = new Template("a", root =>
        {
            root.Add(new Recorder(calls));
            root.AddChild("b").Add(new Recorder(calls));
            new Entity("hidden", root) { IsShown = false }.Add(new Recorder(calls));
        });
        // The position in the create notes proves that the copy is placed before OnCreate runs.
        // The hidden child leaves no note at all, not even of its creation.
        var copy = template.Spawn(new Vector3(3, 0, 0), Quaternion.Identity);
        Step();
        // Destroying takes effect during the next step, not at once: both recorders update a
        // second time before they are disabled.
        copy.Destroy();
        Step();
        Assert.Equal(
            "a create at 3, b create at 3, a enable, b enable, a start, b start, a update, b update, a update, b update, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls));
    }

    [Fact]
    public void AnExceptionEndsOnlyTheCallbackThatThrewIt()
    {
        new Entity("a").Add(new Recorder(calls) { Update = () => throw new InvalidOperationException("broken") });
        new Entity("b").Add(new Recorder(calls));
        Step(2);
        ExpectError("broken");
        // Recorder a throws before its note is written, and b must still update in both steps.
        Assert.Equal(2, calls.Count(call => call == "b update"));
    }

    [Fact]
    public void AHandlerThatThrowsKeepsNoOtherFromHearingTheEvent()
    {
        var button = new Entity("Canvas").Add<Canvas>().Entity.AddChild("Button", Place.Center(0, 0, 300, 100)).Add<Button>();
        button.Entity.Add<Image>();
        var slider = new Entity("Slider").Add<Slider>();
        Scenes.Register(new Scene("Next", () => { }));
        Step();

        // The throwing handler comes first on purpose: a plain call of a combined delegate stops
        // at the first exception, so the second would never be heard.
        button.Clicked += Throws("click") + Hears("clicked");
        slider.Changed += value => Throws("slide")();
        slider.Changed += value => Hears($"slid to {value}")();
        Sheets.Changed += Throws("language") + Hears("translated");
        Scenes.Unloading += Throws("unloading") + Hears("unloaded");
        Scenes.Loaded += Throws("loading") + Hears("loaded");

        Assert.True(button.Press());
        slider.Value = 0.5f;
        Sheets.Language = "Deutsch";
        Scenes.Load("Next");
        Step();

        Assert.Equal(["clicked", "slid to 0.5", "translated", "unloaded", "loaded"], calls);
        // The exceptions must not vanish either: each has to turn up as a reported error.
        foreach (var error in (string[])["click", "slide", "language", "unloading", "loading"])
            ExpectError(error);

        static Action Throws(string what) => () => throw new InvalidOperationException(what);

        Action Hears(string what) => () => calls.Add(what);
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyPersistentEntitiesSurviveIt()
    {
        Scenes.Register(new Scene("Next", () => _ = new Entity("new")));
        var (kept, lost) = (new Entity("kept"), new Entity("lost"));
        kept.KeepAcrossScenes();
        // The child is detached again after its parent was marked, yet the final list includes it:
        // what it gained from the parent outlasts the bond.
        kept.AddChild("let go").SetParent(null);

        var load = Scenes.LoadInBackground("Next", allowActivation: false);
        Step(3);
        // Loading has finished, but while activation is forbidden the old scene must stay whole,
        // however many steps pass.
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, lost.IsDestroyed));

        load.AllowActivation = true;
        Step();
        Assert.Equal(["kept", "let go", "new"], Entity.All().Select(entity => entity.Name));
    }

    [Fact]
    public void AMessageReachesTheMethodThatFitsItsArgument()
    {
        var entity = new Entity("a");
        entity.Add(new Recorder(calls));
        // Drops the notes of creation, so that only the messages remain.
        calls.Clear();
        // There is no overload for a float, so 4.6 goes to the one for int and is rounded to 5;
        // cutting it off would give 4.
        Assert.True(entity.Send("Hear", 4.6f) && entity.Send("Hear", "text") && entity.Send("Hear"));
        Assert.False(entity.Send("Unknown"));
        Assert.Equal(["int 5", "string text", "nothing"], calls);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPose()
    {
        var parent = new Entity("parent") { Position = new(1, 2, 3), Rotation = Rotations.Euler(0, 90, 0), LocalScale = new(2) };
        var child = new Entity("child") { Position = new(5, 2, 3) };
        child.SetParent(parent);
        // The child lies 4 m along +X from the parent. A quarter turn about Y carries the parent's
        // +Z there, and scale 2 halves the 4 to a local 2.
        Assert.True(Vector3.Distance(child.LocalPosition, new(0, 0, 2)) < 1e-5f);
        parent.Position += Vector3.UnitY;
        // The child keeps its own upright pose and unit scale, so its +Z is still one metre of
        // world Z: (5, 3, 3) becomes (5, 3, 4).
        Assert.True(Vector3.Distance(child.ToWorld(Vector3.UnitZ), new(5, 3, 4)) < 1e-5f);
    }

    sealed class Recorder(List<string> calls) : Component
    {
        public Action? Update { get; init; }

        protected override void OnCreate() => Note($"create at {Entity.Position.X}");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate()
        {
            // Runs before the note, so a hook that throws also suppresses "update".
            Update?.Invoke();
            Note("update");
        }

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The three Hear overloads are reached only by name through Send, so renaming them or
        /// changing their parameters breaks the message test without a compile error.
        /// </summary>
        void Hear() => calls.Add("nothing");

        void Hear(int number) => calls.Add($"int {number}");

        void Hear(string text) => calls.Add($"string {text}");

        void Note(string what) => calls.Add($"{Entity.Name} {what}");
    }
}
