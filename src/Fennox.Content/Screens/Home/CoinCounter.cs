namespace Fennox.Content;

/// <summary>Keeps its entity's label at the coin balance, and swells for a moment when that changes.</summary>
sealed class CoinCounter : Component
{
    int? shown;
    float swell;

    protected override void OnEnable()
    {
        (shown, swell) = (null, 0);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var coins = GameData.GetMoneyCount();
        if (coins != shown)
        {
            swell = shown == null ? 0 : 1;
            Entity.Require<Label>().Text = $"{shown = coins}";
        }
        swell = Maths.Towards(swell, 0, Time.RealDelta * 3);
        Entity.LocalScale = new(1 + 0.35f * swell * swell);
    }
}
