/*
 * Hands out shared objects in place of a new box per call, for the numbers 0 to 63, both flags and
 * the declared values of an enum; other values are boxed afresh.
 */
namespace Bustle.Game.Framework.Messages;

/// <summary>Ready-made boxes for the small values and states of the messages that every customer sends every frame.</summary>
public static class Boxed
{
    private static readonly object[] Numbers = [.. Enumerable.Range(0, 64).Cast<object>()];
    private static readonly object True = true;
    private static readonly object False = false;

    /// <summary>
    /// The cast turns a negative number into a huge one, so one comparison checks both bounds.
    /// </summary>
    public static object Of(int number) => (uint)number < Numbers.Length ? Numbers[number] : number;

    public static object Of(bool flag) => flag ? True : False;

    public static object Of<TEnum>(TEnum value) where TEnum : struct, Enum => EnumBoxes<TEnum>.Of(value);

    private static class EnumBoxes<TEnum> where TEnum : struct, Enum
    {
        /// <summary>
        /// Two names for one enum value would give the same key twice, on which ToDictionary
        /// throws; hence Distinct.
        /// </summary>
        private static readonly Dictionary<TEnum, object> Boxes =
            Enum.GetValues<TEnum>().Distinct().ToDictionary(value => value, value => (object)value);

        public static object Of(TEnum value) => Boxes.TryGetValue(value, out var box) ? box : value;
    }
}
