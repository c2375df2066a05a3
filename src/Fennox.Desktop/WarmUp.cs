using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fennox.Desktop;

/// <summary>Does ahead of time, on spare cores, what would otherwise be done in the frame that first needs it.</summary>
static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Fonts() => Start(() => _ = SkiaSharp.SKTypeface.Default);

    public static void Code() => Start(() =>
    {
        foreach (var library in (Type[])[typeof(World), typeof(Game.GameData), typeof(Kit.Layers), typeof(Jitter2.World)])
            Compile(library.Assembly);
    });

    static void Start(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>The first frame, shot, kill and blast each run some hundred methods for the first time.</summary>
    static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
