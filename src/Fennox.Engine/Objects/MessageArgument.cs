namespace Fennox.Engine;

/// <summary>What a message carries: nothing, a number (unboxed) or an object.</summary>
readonly record struct MessageArgument(float? Number, object? Reference)
{
    public Type? Type => Number != null ? typeof(float) : Reference?.GetType();
}
