namespace Bustle.Game.Framework.Messages;

/// <summary>Ready-made boxes for the small values of the messages that every customer sends every frame.</summary>
public static class Boxed
{
    private static readonly object[] Numbers = [.. Enumerable.Range(0, 64).Cast<object>()];
    private static readonly object True = true;
    private static readonly object False = false;

    public static object Of(int number) => (uint)number < Numbers.Length ? Numbers[number] : number;

    public static object Of(bool flag) => flag ? True : False;
}
