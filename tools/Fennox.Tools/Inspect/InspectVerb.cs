/*
 * Starts the game at a named scene, stops its time and shows it with EditorDrawings on top, in a
 * window or as a PNG. Describe declares the command line and passes its values to Run, whose
 * result is the exit code. Run checks names, launches a sandbox, lets the scene settle, adds the
 * drawings and may apply one styling operation. Viewpoint picks the camera, and then Show or Write
 * ends the run.
 */
using System.CommandLine;

namespace Fennox.Tools;

/// <summary>Stands in for a scene editor.</summary>
public sealed class InspectVerb : IVerb
{
    public Command Describe()
    {
        var scene = new Argument<string>("SCENE");
        var output = new Option<string>("--out") { Description = "Writes a PNG instead of opening a window.", HelpName = "FILE" };
        var apply = new Option<string[]>("--apply")
        {
            Description = "Runs an operation of the text styling tool on the object of that name.",
            HelpName = "OBJECT OPERATION",
            Arity = new(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var size = WindowSize.Option();
        const string Summary = "Shows a scene with its editor drawings. In a map, WASD and the right mouse button fly.";
        var command = new Command("inspect", Summary) { scene, output, apply, size };
        // Without --apply the array is empty, matches neither pattern in Run, and nothing is
        // applied.
        command.SetAction(given =>
            Run(given.GetRequiredValue(scene), given.GetValue(output), given.GetValue(apply) ?? [], given.GetValue(size)));
        return command;
    }

    static int Run(string scene, string? output, string[] apply, WindowSize size)
    {
        string[] scenes = [ConstData.Boot, .. GameRoot.Destinations.Select(known => known.Name)];
        if (!scenes.Contains(scene))
            return CommandLine.Unknown("scene", scene, scenes);
        // Checked before the game is launched, so a misspelt operation fails at once. The object's
        // name has to wait until the scene stands.
        if (apply is [_, var wanted] && !MyTextEditorTool.Operations.Contains(wanted))
            return CommandLine.Unknown("operation", wanted, MyTextEditorTool.Operations);

        // Boot is passed as no scene at all, which makes GameLaunch run start-up as for a player.
        using var game = new Sandbox(launch: new GameLaunch(scene == ConstData.Boot ? null : scene).Start);
        (Screen.Width, Screen.Height) = size;
        // Until enemies stand at their nodes and screens have slid in, but not until a loading screen is through.
        game.Run(scene is ConstData.Boot or ConstData.GameLoading ? 0.5f : 2);
        Time.SetSuspended(game, true);
        // Viewpoint has to run before the drawings join the world: in a map it disables every
        // ScreenQuads, and EditorDrawings is one.
        var drawings = new Entity("Inspector").Add(new EditorDrawings { Camera = Viewpoint(), Order = -1 });

        // Drops what start-up logged, so that only the operation's own messages are printed.
        game.Logged.Clear();
        if (apply is [var name, var operation])
        {
            drawings.Selected = Entity.Named(name);
            if (drawings.Selected == null)
                return CommandLine.Unknown("object", name, ObjectNames());
            drawings.Selected.Add<MyTextEditorTool>().Entity.Send(operation);
            game.Logged.ForEach(entry => Console.WriteLine(entry.Message));
        }
        // Errors come first: with any logged, no window opens and no file is written.
        return game.Errors.Any() ? 1 : output == null ? Show(game, size) : Write(game.World, output);
    }

    static IEnumerable<string> ObjectNames() =>
        Entity.All().Where(entity => entity.IsActive).Select(entity => entity.Name).Distinct().Order();

    /// <summary>A map is seen from above and without its HUD, any other scene through its own camera.</summary>
    static Camera? Viewpoint()
    {
        var world = World.Current;
        // Patrol nodes are what marks a scene as a map. Elsewhere the last camera that draws
        // straight to the screen is used; if there is none, components are refreshed but not
        // sketched.
        if (world.Live<PatrolNode>() is not [_, ..] nodes)
            return world.Live<Camera>().LastOrDefault(camera => camera is { Target: null, IsOverlay: false });

        foreach (var own in world.Live<Component>().FindAll(part => part is Camera or ScreenQuads or PlayerInput or GameUI))
            own.Enabled = false;
        var area = nodes.Aggregate(Bounds.Empty, (bounds, node) => bounds.Including(node.Entity.Position));
        // The distance grows with the map: a diagonal of 100 puts the eye 72 above the centre and
        // 36 behind it.
        var eye = new Entity("Inspector's eye") { Position = area.Center + new Vector3(0, 0.72f, -0.36f) * area.Size.Length() };
        eye.LookAt(area.Center - Vector3.UnitZ * area.Size.Z * 0.1f);
        eye.Add<FlyingCamera>();
        return eye.Add(new Camera { Near = 0.5f, Layers = ~LayerMask.Of(Layers.Weapon, Layers.Showroom) });
    }

    static int Show(Sandbox game, WindowSize size)
    {
        // Scale goes to zero before the suspension is lifted, so the game stands still while
        // frames run. FlyingCamera still moves, as it goes by Time.RealDelta.
        Time.Scale = 0;
        Time.SetSuspended(game, false);
        using var shown = new WindowedGame(game.World, size);
        while (shown.IsRunning)
            shown.RunFrame();
        return 0;
    }

    static int Write(World world, string file)
    {
        // No window is shown, but a frame needs a renderer, and the window brings one.
        using var window = new GameWindow(WindowSize.Smallest, hidden: true);
        window.Renderer.Serve(world);
        try
        {
            File.WriteAllBytes(file, Gallery.Frame().Encode());
            return 0;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return CommandLine.Fail($"Can't write {file}: {exception.Message}");
        }
    }
}
