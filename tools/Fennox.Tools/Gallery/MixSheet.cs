using System.Text;
using SkiaSharp;

namespace Fennox.Tools;

/// <summary>
/// The whole mix as a player hears it through the real mixer: a minute at the home screen beside a minute of fighting on
/// each map, as the bot plays with what a player starts with and as the bench fights, with their loudness and true peaks.
/// </summary>
public static class MixSheet
{
    public const float Seconds = 60;

    const int Level = 61;

    static readonly KZ_Data.MyMap[] Maps =
        [.. Enum.GetValues<KZ_Data.MyMap>().Except([KZ_Data.MyMap.Null, KZ_Data.MyMap.Home])];

    internal static void Shoot(Gallery gallery, Func<AudioClip, Texture> chart, Func<AudioClip, byte[]> wave)
    {
        if (!gallery.Wants("MixPlayed"))
            return;
        var home = gallery.Launch(new GameLaunch(ConstData.HomeMap));
        AudioClip[] played =
        [
            Heard(home, "HomeMixPlayed", () => { }),
            .. Maps.Select(map => Fight(gallery, map, heavy: false)),
            .. Maps.Select(map => Fight(gallery, map, heavy: true)),
        ];
        foreach (var clip in played)
            gallery.Save($"{clip.Name}.wav", wave(clip));
        var levels = played.Select(clip => (Lufs: Measured(clip, ProgrammeLoudness.Integrated),
            Peak: Measured(clip, ProgrammeLoudness.TruePeak))).ToArray();
        gallery.SaveSheet("MixPlayed", played.Zip(levels, (clip, level) => chart(clip).Paint(canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 15);
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawText($"{level.Lufs:0.0} LUFS, {level.Peak:0.0} dBTP", 6, 88, SKTextAlign.Left, font, paint);
        })), columns: 1);
        gallery.Save("MixPlayed.txt", Encoding.UTF8.GetBytes(Table(played, levels)));
    }

    /// <summary>Each one's integrated loudness and true peak, and how far home stands from the ordinary fights.</summary>
    static string Table(AudioClip[] played, (double Lufs, double Peak)[] levels)
    {
        var text = new StringBuilder("played\tintegrated LUFS\ttrue peak dBTP\n");
        foreach (var (clip, (lufs, peak)) in played.Zip(levels))
            text.Append($"{clip.Name}\t{lufs:0.0}\t{peak:0.0}\n");
        var loudness = levels.Select(level => level.Lufs).ToArray();
        var fights = loudness[1..(1 + Maps.Length)];
        return text.Append($"home under the ordinary fights\t{fights.Min() - loudness[0]:0.0} to {fights.Max() - loudness[0]:0.0} LU\n")
            .ToString();
    }

    static double Measured(AudioClip clip, Func<float[], int, double> measure) =>
        measure([.. clip.Samples.Select(sample => sample / AudioClip.FullScale)], clip.Channels);

    /// <summary>
    /// The bot, healed so that it fights on, with the gun that a player starts with, or as the bench fights with the
    /// minigun and rockets for every third kill. A level that ends sooner is played again.
    /// </summary>
    static AudioClip Fight(Gallery gallery, KZ_Data.MyMap map, bool heavy)
    {
        var launch = new GameLaunch(map.ToString())
        {
            Arrange = _ =>
            {
                if (heavy)
                {
                    GameData.AddW05M134();
                    GameData.AddW06Bazooka();
                }
                GameData.Select(GameData.IdOf(map, GameData.GameMode.LevelMode));
                GameData.CurrentSelectLevelCount = Level;
            },
        };
        var game = gallery.Stage(() => new Sandbox(Level, launch.Start));
        game.RunUntil(() => GameUI.Instance != null);
        var bot = new Bot(Level);
        var fight = Heard(game, $"{map}{(heavy ? "Heavy" : "")}FightMixPlayed", () =>
        {
            var level = GameUI.Instance!;
            if (level.State != LevelState.Playing && Time.Frame % 120 == 0)
            {
                level.OnTriggerQuitLevel();
                Scenes.Load(map.ToString());
                return;
            }
            bot.Play();
            var weapon = level._currentKillEnemyCount % 3 == 1 ? WeaponTable.W06Bazooka : WeaponTable.W05M134;
            if (heavy && level.playerEvent.CurrentWeaponName != weapon.KitName)
                Input.Wheel = -1;
            level.playerDamageHandler.Health = 1000;
        });
        Bot.LetGo();
        return fight;
    }

    /// <summary>What the mixer makes of a world for a while, stepping it frame by frame.</summary>
    public static AudioClip Heard(Sandbox stage, string name, Action everyFrame, float seconds = Seconds)
    {
        var (mixer, frame) = (new Mixer(), new Vector2[AudioClip.SampleRate / stage.FrameRate]);
        var heard = new float[(int)(seconds * AudioClip.SampleRate) * 2];
        for (var at = 0; at < heard.Length; at += frame.Length * 2)
        {
            everyFrame();
            mixer.Follow(stage.World);
            mixer.Mix(frame);
            for (var i = 0; i < frame.Length && at + 2 * i < heard.Length; i++)
                (heard[at + 2 * i], heard[at + 2 * i + 1]) = (frame[i].X, frame[i].Y);
            stage.Step();
        }
        return new AudioClip(name, seconds, buffer => heard.CopyTo(buffer, 0), channels: 2);
    }
}
