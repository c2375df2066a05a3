/*
 * Maps the numbers 1 to 4 in the names to indexes 0 to 3 of slots, so canGetTime2Reward asks
 * CanGet(1), which is true while the second reward is unlocked and unclaimed. A slot may have no
 * countdown, and the ! adds no check, so a text property can return null.
 */
namespace Fennox.Game;

// Each slot under its own names.
public sealed partial class MyTimeRewards
{
    public bool canGetTime1Reward => CanGet(0);
    public bool canGetTime2Reward => CanGet(1);
    public bool canGetTime3Reward => CanGet(2);
    public bool canGetTime4Reward => CanGet(3);

    public Label time1Text => slots[0].Countdown!;
    public Label time2Text => slots[1].Countdown!;
    public Label time3Text => slots[2].Countdown!;
    public Label time4Text => slots[3].Countdown!;

    public Entity hasGetTime1 => slots[0].ClaimedMark;
    public Entity hasGetTime2 => slots[1].ClaimedMark;
    public Entity hasGetTime3 => slots[2].ClaimedMark;
    public Entity hasGetTime4 => slots[3].ClaimedMark;

    public Entity getTime1Now => slots[0].Highlight;
    public Entity getTime2Now => slots[1].Highlight;
    public Entity getTime3Now => slots[2].Highlight;
    public Entity getTime4Now => slots[3].Highlight;
}
