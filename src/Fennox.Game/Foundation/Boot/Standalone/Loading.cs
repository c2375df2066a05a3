/*
 * Runs two routines side by side: one loads the selected map, the other moves the bar by frames
 * and reads the load's progress from async. The last frame sets canShoot_b if the load is ready.
 * From then on a collider that enters the trigger starts the death animation, and Play lets the
 * scene activate two seconds later.
 */
namespace Fennox.Game;

/// <summary>The older map loading screen, with a figure to shoot once the bar is full.</summary>
public sealed class Loading : Component, ITriggerListener
{
    const int Frames = 115, FramesToFill = 110;

    public required Slider LoadingBar;
    public required Label loadingValueText;
    public required Animator EnemyAni;
    public Entity? Enemy;
    public AudioClip? ShootSound;
    public SceneLoad async = null!;
    public string loadName = "";
    public float EndProgress;
    public int progress;
    public bool canShoot_b;

    public static float Round(float value) => MyUtility.Round(value);

    public void Play() => async.AllowActivation = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!canShoot_b)
            return;
        MySound.Play2DSound(ShootSound, MySound.SoundVolume);
        EnemyAni.SetBool("StandDie", true);
        CallAfter(nameof(Play), 2);
    }

    protected override void OnStart()
    {
        loadName = KZ_Data.CurrentSelectedMap.ToString();
        LoadingBar.Value = 0;
        // Started first, since MyLoadScene reads the async that this one sets.
        StartRoutine(LoadScene(), nameof(LoadScene));
        StartRoutine(MyLoadScene(), nameof(MyLoadScene));
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Scenes.Load(ConstData.HomeMap);
    }

    IEnumerable<Wait> LoadScene()
    {
        async = Scenes.LoadInBackground(loadName);
        while (!async.IsDone)
            yield return Wait.NextFrame;
    }

    IEnumerable<Wait> MyLoadScene()
    {
        for (var frame = 1; frame <= Frames; frame++)
        {
            EndProgress = async.Progress >= SceneLoad.Ready ? 100 : (int)(async.Progress * 100);
            // The bar follows the frame count, but not past the load: while that stands at 50, it
            // stops at frame 55, or 55 / 110. At 100 it fills on frame 110 and stays full for the
            // last five.
            if (EndProgress * 1.1f >= frame)
                LoadingBar.Value = (float)frame / FramesToFill;
            canShoot_b = EndProgress == 100 && frame == Frames;
            loadingValueText.Text = $"{Round(LoadingBar.Value) * 100:0}%";
            yield return Wait.EndOfFrame;
        }
    }
}
