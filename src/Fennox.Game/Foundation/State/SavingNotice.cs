namespace Fennox.Game;

/// <summary>
/// Tells the player once when progress stops reaching the disk, and once when it does again. The game goes on meanwhile,
/// and the stores keep trying with every change.
/// </summary>
public sealed class SavingNotice : Persistent<SavingNotice>
{
    /// <summary>Built when shown, so that it says the fault and reads in the language of that moment.</summary>
    public required Template failedNotice, savedNotice;

    /// <summary>Seconds of real time, which run on under a pause or an ad.</summary>
    public float holdTime = 9;

    bool toldFailing;
    Entity? shown;
    double hideAt;

    /// <summary>Whether the last write of either store failed.</summary>
    public static bool IsFailing => World.Current.SaveFault != WriteFault.None;

    protected override void OnUpdate()
    {
        if (IsFailing != toldFailing)
        {
            toldFailing = !toldFailing;
            shown?.Destroy();
            shown = (toldFailing ? failedNotice : savedNotice).Spawn(Entity);
            hideAt = Time.RealNow + holdTime;
        }
        else if (shown != null && Time.RealNow >= hideAt)
        {
            shown.Destroy();
            shown = null;
        }
    }
}
