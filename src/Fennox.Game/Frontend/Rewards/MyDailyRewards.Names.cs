/*
 * Gives each of the seven days its own name for the claimed mark and the highlight held in days.
 * Names count from 1 and indexes from 0, so hasGet3 reads days[2]; a shorter array makes the later
 * names throw.
 */
namespace Fennox.Game;

// Each day under its own names.
public sealed partial class MyDailyRewards
{
    public Entity hasGet1 => days[0].ClaimedMark;
    public Entity hasGet2 => days[1].ClaimedMark;
    public Entity hasGet3 => days[2].ClaimedMark;
    public Entity hasGet4 => days[3].ClaimedMark;
    public Entity hasGet5 => days[4].ClaimedMark;
    public Entity hasGet6 => days[5].ClaimedMark;
    public Entity hasGet7 => days[6].ClaimedMark;

    public Entity get1Now => days[0].Highlight;
    public Entity get2Now => days[1].Highlight;
    public Entity get3Now => days[2].Highlight;
    public Entity get4Now => days[3].Highlight;
    public Entity get5Now => days[4].Highlight;
    public Entity get6Now => days[5].Highlight;
    public Entity get7Now => days[6].Highlight;
}
