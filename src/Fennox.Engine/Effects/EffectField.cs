namespace Fennox.Engine;

/// <summary>
/// Holds and draws what effects leave behind. A scene has one of each kind, so smoke, tracers and holes outlive the pooled
/// object that made them, and never the scene.
/// </summary>
public abstract class EffectField : WorldQuads
{
    /// <summary>Looks never draw on the rules' random source, so a run plays out the same with or without them.</summary>
    private protected RandomSource Dice { get; } = new(World.Current.Live<EffectField>().Count);

    /// <summary>The scene's own field of a kind, made on first use.</summary>
    public static T OfScene<T>() where T : EffectField, new()
    {
        foreach (var field in World.Current.Live<T>())
        {
            if (field.Entity.Parent == null)
                return field;
        }
        return new Entity(typeof(T).Name).Add<T>();
    }

    /// <summary>The light on a thing with no one facing, such as dust.</summary>
    private protected static Color LightAt(Vector3 point)
    {
        var atmosphere = Atmosphere.Current;
        var probe = atmosphere.LightAt(point);
        return new(Vector3.Lerp(probe.Below.Rgb, probe.Above.Rgb, 0.7f) + atmosphere.SunColor.Rgb * (probe.Sun * 0.6f));
    }
}
