namespace Bustle.Game.Framework;

/// <summary>Lists the values of an enumeration in ascending order.</summary>
public static class EnumHelper<T> where T : struct, Enum
{
    public static IReadOnlyList<T> Iterator { get; } = [.. Enum.GetValues<T>().Order()];
}
