namespace Fennox.Tests;

public sealed class ZombieVoiceSoundTests
{
    /// <summary>Each voice moves the cries in pitch and in the throat's resonances, so no two lie on one another.</summary>
    [Fact]
    public void EveryTwoZombieVoicesLieApartInPitchAndThroat()
    {
        var voices = Sounds.ZombieMoan.Index().Select(pair => new[]
        {
            pair.Item, Sounds.ZombieSnarl[pair.Index], Sounds.ZombieRoar[pair.Index], Sounds.ZombieBark[pair.Index],
            Sounds.ZombieHurt[pair.Index],
        }).ToArray();
        var shifts = voices.Index().SelectMany(a => voices.Skip(a.Index + 1).Select(b => SpectralShift.Between(b, a.Item))).ToArray();
        Assert.True(shifts.All(shift => MathF.Abs(MathF.Log2(shift)) >= 0.09f), string.Join(" ", shifts.Select(shift => $"{shift:0.00}")));
    }
}
