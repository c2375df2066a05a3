/*
 * Sends a sprinting, randomly turning and jumping player through four maps, starting from each
 * patrol node. After every frame it checks that his body is outside solid geometry and inside the
 * map, and after eight dashes that he can still get away from where he ended.
 */
namespace Fennox.Tests;

public class RoamingTests : LevelTest
{
    [Theory]
    [InlineData(GameData.MapId.Dust2LevelMode)]
    [InlineData(GameData.MapId.IceLevelMode)]
    [InlineData(GameData.MapId.BuildingLevelMode)]
    [InlineData(GameData.MapId.AwpLevelMode)]
    public void ARecklessPlayerNeverSinksIntoTheMapLeavesItOrGetsStuck(GameData.MapId id)
    {
        // The fixed seed repeats the same choices on each run, so a failure can be reproduced.
        var (map, dice) = (Maps.Of(GameData.MapOf(id)), new RandomSource(7));
        Reopen(id);
        Begin();
        Level.StopAllRoutines();
        var player = Hub.Entity;
        // Twenty frames a second make each step longer, and a dash of 25 frames lasts 1.25
        // seconds.
        FrameRate = 20;
        Input.Set(Key.W, true);
        Input.Set(Key.Shift, true);
        foreach (var start in map.PatrolNodes)
        {
            player.Position = start;
            for (var dash = 0; dash < 8; dash++)
            {
                Eyes.Look = new(0, dice.Range(0, 360));
                for (var frame = 0; frame < 25; frame++)
                {
                    Input.Set(Key.Space, dice.Chance(0.05f));
                    Step();
                    var feet = player.Position;
                    // The capsule begins well above the feet, so the floor he stands on doesn't
                    // count as an overlap.
                    var torso = ConvexShape.Capsule(feet + Vector3.UnitY * 0.8f, feet + Vector3.UnitY * 1.45f, 0.33f);
                    Assert.False(Physics.Overlaps(torso, Layers.Solid), $"Inside the map at {feet}.");
                    Assert.True(map.Area.Contains(new(feet.X, feet.Z)) && feet.Y > -5, $"Out of the map at {feet}.");
                }
            }

            var end = player.Position;
            // He may turn and jump at random until he is more than two metres away.
            Assert.True(RunUntil(() =>
            {
                Input.Set(Key.Space, dice.Chance(0.05f));
                if (dice.Chance(0.1f))
                    Eyes.Look = new(0, dice.Range(0, 360));
                return Vector3.Distance(player.Position, end) > 2;
            }), $"Stuck at {end}.");
        }
    }
}
