namespace Fennox.Content;

/// <summary>Lets the daily-reward button call for attention while there is a reward to claim.</summary>
sealed class DailyReminder(MyDailyRewards rewards) : Component
{
    protected override void OnLateUpdate()
    {
        var animation = Entity.Require<AttentionAnimation>();
        if (animation.Enabled != rewards.availableRewardDay > 0)
            animation.Enabled = !animation.Enabled;
    }
}
