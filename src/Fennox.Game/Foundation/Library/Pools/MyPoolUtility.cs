namespace VQ_Utility;

/// <summary>The pool of <see cref="MySoundUtility"/>.</summary>
public sealed class MyPoolUtility : LibraryPool<MyPoolUtility>
{
    public static MyPoolUtility? instance => First;
}
