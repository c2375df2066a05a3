namespace PelkSDK;

/// <summary>The pool of <see cref="MySound"/>.</summary>
public sealed class MyPool : LibraryPool<MyPool>
{
    public static MyPool? Instance => First;
}
