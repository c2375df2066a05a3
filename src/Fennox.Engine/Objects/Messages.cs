/*
 * Finds a component's method by name and argument type, and calls it through a cached delegate.
 * Deliver looks in Bound first; on a miss, Find searches the methods that MethodsOf has read, and
 * Bind makes the delegate. A failed search is cached as null, so asking again costs one lookup.
 * Delegates take the receiver as an argument, so one serves all components of a type.
 */
using System.Reflection;

namespace Fennox.Engine;

/// <summary>Calls methods by name. Each is looked up once and is a plain delegate from then on.</summary>
public static class Messages
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, ILookup<string, MethodInfo>> Methods = [];

    static readonly Dictionary<(Type Receiver, string Method, Type? Argument), Action<Component, MessageArgument>?> Bound =
        new(capacity: 1024);

    /// <summary>Whether the component has a method of that name without parameters.</summary>
    public static bool Answers(Component component, string method) => Find(component.GetType(), method, null) != null;

    internal static bool Deliver(Component component, string method, MessageArgument argument)
    {
        // The argument's run-time type is part of the key, as it decides between overloads. A null
        // object has no type, so it selects the method without parameters.
        var key = (Receiver: component.GetType(), method, argument.Type);
        if (!Bound.TryGetValue(key, out var call))
            Bound[key] = call = Find(key.Receiver, method, key.Type) is { } found ? Bind(found) : null;
        if (call != null)
            component.Run(call, argument);
        return call != null;
    }

    /// <summary>Reads a type's methods as it first joins a scene, which spares the first message to it the wait.</summary>
    internal static ILookup<string, MethodInfo> MethodsOf(Type type)
    {
        if (!Methods.TryGetValue(type, out var methods))
        {
            // Read class by class, because reflection on a derived type leaves out the private
            // methods of its bases. A type's own methods come first, so Find prefers them to
            // inherited ones.
            var inherited = type == typeof(Component) ? [] : MethodsOf(type.BaseType!).SelectMany(named => named);
            Methods[type] = methods = type.GetMethods(Declared).Concat(inherited).ToLookup(method => method.Name);
        }
        return methods;
    }

    static MethodInfo? Find(Type type, string name, Type? argument) =>
        MethodsOf(type)[name].FirstOrDefault(method => Takes(method, argument));

    /// <summary>
    /// IsAssignableFrom answers false for null, so a message without an argument never matches a
    /// method that has a parameter.
    /// </summary>
    static bool Takes(MethodInfo method, Type? argument) => method.ReturnType == typeof(void) && method.GetParameters() switch
    {
        [] => argument == null,
        [var only] => only.ParameterType.IsAssignableFrom(argument)
            || (only.ParameterType == typeof(int) && argument == typeof(float)),
        _ => false,
    };

    static Action<Component, MessageArgument> Bind(MethodInfo method)
    {
        // A method without parameters still needs a second type to close BindTyped, and object
        // fills that place unused.
        var parameter = method.GetParameters().FirstOrDefault()?.ParameterType ?? typeof(object);
        var binder = typeof(Messages).GetMethod(nameof(BindTyped), BindingFlags.Static | BindingFlags.NonPublic)!;
        var bind = binder.MakeGenericMethod(method.DeclaringType!, parameter);
        return (Action<Component, MessageArgument>)bind.Invoke(null, [method])!;
    }

    static Action<Component, MessageArgument> BindTyped<T, TParameter>(MethodInfo method) where T : Component =>
        method.CreateDelegate(method.GetParameters() is [] ? typeof(Action<T>) : typeof(Action<T, TParameter>)) switch
        {
            // Numbers have cases of their own, which keeps them unboxed. An int receives the
            // nearest whole number, with halves going to the even one: 2.5 arrives as 2 and 3.5 as
            // 4.
            Action<T> call => (receiver, _) => call((T)receiver),
            Action<T, float> call => (receiver, argument) => call((T)receiver, argument.Number!.Value),
            Action<T, int> call => (receiver, argument) => call((T)receiver, (int)MathF.Round(argument.Number!.Value)),
            var call => (receiver, argument) => ((Action<T, TParameter>)call)((T)receiver, (TParameter)argument.Reference!),
        };
}
