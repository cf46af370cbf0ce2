/*
 * Holds the wording, colours and store number of the shops that advertise. AdvertCards makes a
 * card from each entry, and AdvertScene paints it.
 */
namespace Bustle.Content.Windows.Adverts;

/// <summary>What one shop of the street says about itself, and in which colours.</summary>
internal sealed record Advert(int Store, string Name, string Slogan, string Sticker, uint Colour, uint Sky)
{
    /// <summary>
    /// The position here becomes the card's number in AdvertCards, so reordering changes which shop
    /// a path shows; the first entry also supplies the banner.
    /// </summary>
    public static readonly Advert[] All =
    [
        new(1, "Lucy's Lemonade", "Sunshine in every sip!", "Ice cold!", 0xFFC22E, 0x4FC3F7),
        new(4, "Polar Scoops", "Lick it before it melts!", "New!", 0xFF7EB6, 0x5FD9C5),
        new(10, "Mamma's Pizza", "Love at first slice!", "Hot!", 0xFF5A5A, 0xFFB648),
        new(11, "Teddy & Friends", "Free hugs with every bear!", "So soft!", 0x3E9BFF, 0xFF9EC4),
        new(2, "The Golden Crust", "Worth getting up for!", "Fresh!", 0xF08A3C, 0x7CC8FF),
        new(28, "Bolt's Robot Lab", "Take a new friend home!", "Beep!", 0x35C9B0, 0x8E7CFF),
        new(3, "Petal Parade", "Say it with flowers!", "Fresh!", 0xB07CFF, 0x86DB7A),
        new(18, "Rock & Stroll", "Make some noise!", "New!", 0xFF5A5A, 0x5C8DFF),
    ];

    /// <summary>
    /// Goes by store number, not by position.
    /// </summary>
    public string Product => $"icn_shop/shop{Store}";
}
