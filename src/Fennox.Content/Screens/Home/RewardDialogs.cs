/*
 * Builds the two reward dialogs and hands their parts to the components that run them. Daily and
 * Timed both call Frame for the panel, the row and the button, then fill the row through AddDay or
 * AddWait, which share AddCard. The number of cards comes from each component's Coins list, so the
 * width of the dialog follows it. What is claimed, and when, is decided by the returned objects;
 * here their state is only read, for Escape and for the notes about the clock.
 */
namespace Fennox.Content;

/// <summary>
/// The daily and the timed rewards: a row of cards above one button. Escape presses it only when it closes the dialog,
/// never to claim.
/// </summary>
static class RewardDialogs
{
    const float Height = 720, CardHeight = 300, Gap = 16;

    /// <summary>
    /// The status ends 160 from the right edge to leave room for the lights, the leftmost of which
    /// reaches 116 + 18 = 134. The clock notes may start at 48, because the lights are hidden while
    /// either note shows.
    /// </summary>
    static readonly Place StatusPlace = Place.TopRight(160, 22, 720, 60), ClockPlace = Place.TopRight(48, 22, 830, 60);

    public static MyDailyRewards Daily(Entity canvas)
    {
        var (dialog, row, claim) = Frame(canvas, "Daily", MyDailyRewards.Coins.Count, 196);
        var status = dialog.Panel.Localized("Home.DailyOffline", StatusPlace, TextLook.Note.Right);
        var lamps = dialog.Panel.AddChild("Lights", Place.Fill);
        // This query is lazy: the icons are made when it is spread into tipsImages below. Going
        // through it a second time would add three more lights.
        var lights = Enumerable.Range(0, 3).Select(i => lamps.Icon(Shapes.Disc, Place.TopRight(116 - i * 32, 43, 18, 18)));
        var rewards = new MyDailyRewards
        {
            dailyUI = dialog.Root,
            days = [.. MyDailyRewards.Coins.Select((coins, i) => AddDay(row, i, coins))],
            claimDailyRewardBtn = claim,
            claimBtnText = claim.Caption,
            tipsText = status,
            rewardsLeftTimeText = dialog.Panel.Text("", Place.BottomRight(48, 48, 300, 96), TextLook.Caption.Right),
            tipsImages = [.. lights],
            useNetTime = GameSettings.Current.ClockUrl != "",
            getMoneySound = Sounds.Coins,
            getWeaponSound = Sounds.Pickup,
            buttonSound = Sounds.Click,
        };
        // The condition is a function because the answer changes while the dialog is open. It
        // reads rewards, so it comes after the object is made.
        claim.PressedByEscape(() => !rewards.ClaimsNow);

        var look = TextLook.Note.Right.In(Theme.Amber);
        var waiting = dialog.Panel.Localized("Home.DailyNoClock", ClockPlace, look);
        var noAnswer = dialog.Panel.Localized("Home.DailyNoAnswer", ClockPlace, look);
        // The three conditions split the corner between them: lacking the time shows one of the
        // two notes, by whether the clock was given up on, and otherwise the lights show. The
        // components sit on the panel rather than on their targets, so hiding a target does not
        // switch off what must show it again.
        dialog.Panel.Add(new ShownWhile(waiting.Entity, () => LacksTime() && !rewards.hasGivenUpOnClock));
        dialog.Panel.Add(new ShownWhile(noAnswer.Entity, () => LacksTime() && rewards.hasGivenUpOnClock));
        dialog.Panel.Add(new ShownWhile(lamps, () => !LacksTime()));
        return rewards;

        // The lights tell of the network alone: green ones would belie the note about the server.
        bool LacksTime() => !rewards.isInitialized && status.Text == "";
    }

    public static MyTimeRewards Timed(Entity canvas)
    {
        var (dialog, row, claim) = Frame(canvas, "Timed", MyTimeRewards.Coins.Count, 250);
        var rewards = new MyTimeRewards
        {
            timeRewardedUI = dialog.Root,
            slots = [.. MyTimeRewards.Coins.Select((coins, i) => AddWait(row, i, coins))],
            claimTimeRewardsBtn = claim,
            claimTimeRewardsText = claim.Caption,
            getMoneySound = Sounds.Coins,
            getWeaponSound = Sounds.Pickup,
            btnSound = Sounds.Click,
        };
        claim.PressedByEscape(() => !rewards.HasRewardWaiting);
        // Writes each full wait on its card at once. Zip pairs by position and stops at the
        // shorter list, so the waits must be in the order of the coins. Countdown is set on all of
        // these slots by AddWait.
        foreach (var (slot, seconds) in rewards.slots.Zip(rewards.Waits))
            slot.Countdown!.Text = MyTimeRewards.Clock(seconds);
        return rewards;
    }

    /// <summary>
    /// The name picks the texts as well: "Daily" takes its title from Home.Daily and its note from
    /// Home.DailyNote, so a new dialog needs both keys.
    /// </summary>
    static (Dialog, Entity Row, Button Claim) Frame(Entity canvas, string name, int cards, float cardWidth)
    {
        // The last card has no gap after it, and 96 is a margin of 48 on each side: seven cards of
        // 196 would give 7 * 212 - 16 + 96 = 1564. In height the cards end at 222 + 300 = 522 and
        // the button starts at 720 - 48 - 104 = 568.
        var dialog = canvas.HomeDialog(name, $"Home.{name}", cards * (cardWidth + Gap) - Gap + 96, Height);
        dialog.Panel.Localized($"Home.{name}Note", Place.TopBar(130, 70, 48), TextLook.Body.In(Theme.Muted));
        var row = dialog.Panel.AddChild("Cards", Place.TopBar(222, CardHeight));
        row.Add(new GridLayout { CellSize = new(cardWidth, CardHeight), Spacing = new(Gap), Columns = cards, InReadingOrder = true });
        return (dialog, row, dialog.Panel.TextButton("Claim", "Home.Close", Place.Bottom(0, 48, 520, 104), ButtonLook.Primary));
    }

    static RewardSlot AddDay(Entity row, int index, int coins)
    {
        // Spreads the heaps over the days in whole numbers, so that the first day gets the first
        // heap and the last day the last. With seven days and four heaps, the indices would run 0,
        // 0, 1, 1, 2, 2, 3. It needs at least two days, as the divisor is their number less one.
        var heap = Icons.CoinHeaps[index * (Icons.CoinHeaps.Count - 1) / (MyDailyRewards.Coins.Count - 1)];
        var (header, slot) = AddCard(row, coins, heap);
        header.Localized(Wording.Numbered("Home.Day", index + 1), Place.Inset(18, 4, 18, 4), TextLook.Heading.Sized(32));
        return slot;
    }

    static RewardSlot AddWait(Entity row, int index, int coins)
    {
        // Takes the heap by position, so there must be at least as many heaps as timed rewards.
        var (header, slot) = AddCard(row, coins, Icons.CoinHeaps[index]);
        var countdown = header.IconText(Icons.Clock, Wording.Plain(""), Place.Inset(8), TextLook.Number.Sized(32), Theme.Muted);
        return slot with { Countdown = countdown };
    }

    /// <summary>
    /// Children are added from back to front: the highlight lies under the header, heap and number,
    /// and the claimed cover comes last to dim them all. Both states start hidden, and the slot
    /// carries them to the component that switches them.
    /// </summary>
    static (Entity Header, RewardSlot) AddCard(Entity row, int coins, Sprite heap)
    {
        var card = row.Well("Card", Place.Fill, Theme.Slate * 1.2f);
        var highlight = card.AddChild("Highlight", Place.Fill);
        highlight.Box("Halo", Place.Inset(-34), Theme.Amber with { A = 0.4f }, Shapes.Halo);
        highlight.Fade("Plate", Place.Fill, Color.Hex(0x3d3220), Color.Hex(0x94590e), shape: Shapes.Plate);
        highlight.Box("Edge", Place.Fill, Theme.Amber, Shapes.PlateBoldFrame);
        highlight.Hide();

        var header = card.AddChild("Header", Place.TopBar(4, 60));
        header.Box("Rule", Place.BottomBar(0, 2, 16), Theme.Edge);
        card.Icon(heap, Place.Center(0, 10, 156, 150));
        card.Text($"{coins}", Place.BottomBar(18, 56, 8), TextLook.Number.Sized(44));

        var claimed = card.Box("Claimed", Place.Fill, Theme.Night with { A = 0.72f }, Shapes.Plate).Entity;
        claimed.Badge("Check", Icons.Check, Place.Center(0, 0, 84, 84), Theme.Good).Entering(0, 30);
        claimed.Hide();
        return (header, new(claimed, highlight));
    }
}
