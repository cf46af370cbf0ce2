/*
 * Holds the named colours for walls, frames, glass and trim. They are shared static values, so
 * changing one recolours each part that names it. Building and Facades import them with a static
 * using and write the bare names.
 */
namespace Bustle.Content.Models.Buildings;

/// <summary>The paints that all buildings are made from, which keeps the street in one key.</summary>
internal static class BuildingPaints
{
    public static readonly Color Snow = Color.White;
    public static readonly Color Cream = Hex(0xFFF1D6);
    public static readonly Color Lemon = Hex(0xFFDD3C);
    /// <summary>
    /// The door knobs use this one; CoinPile has a gold of its own, which does not follow a change
    /// here.
    /// </summary>
    public static readonly Color Gold = Hex(0xFFBE2E);
    public static readonly Color Orange = Hex(0xFF8F35);
    public static readonly Color Cherry = Hex(0xF5484F);
    public static readonly Color Wine = Hex(0xB52A4C);
    public static readonly Color Pink = Hex(0xFF85B8);
    public static readonly Color Blush = Hex(0xFFCFE3);
    public static readonly Color Lilac = Hex(0xD4B3FF);
    public static readonly Color Purple = Hex(0x9A62F5);
    public static readonly Color Plum = Hex(0x5C3AA8);
    public static readonly Color Sky = Hex(0x9ADBFF);
    public static readonly Color Azure = Hex(0x3E9BFF);
    public static readonly Color Navy = Hex(0x30479B);
    public static readonly Color Mint = Hex(0xA5F0D8);
    public static readonly Color Teal = Hex(0x22BBAA);
    public static readonly Color Leaf = Hex(0x52CF5C);
    public static readonly Color Pine = Hex(0x24935A);
    public static readonly Color Dough = Hex(0xFFDB9A);
    public static readonly Color Crust = Hex(0xF0A94E);
    public static readonly Color Wood = Hex(0xC98449);
    public static readonly Color Cocoa = Hex(0x7E492B);
    public static readonly Color Brick = Hex(0xE06C48);
    public static readonly Color Stone = Hex(0xE2DCD2);
    public static readonly Color Steel = Hex(0xC3D0E6);
    public static readonly Color Slate = Hex(0x66749F);
    public static readonly Color Coal = Hex(0x30344F);
    /// <summary>
    /// Casement, ArchWindow and Porthole fall back to this when given no glass colour; the door
    /// leaves are glazed with Sky instead.
    /// </summary>
    public static readonly Color Glass = Hex(0x74C6F2);
    public static readonly Color Lamplight = Hex(0xFFEFA8);
    public static readonly Color Neon = Hex(0x6BF5FF);

    /// <summary>
    /// Must stay below the colours it lists: static initialisers run from top to bottom, so higher
    /// up it would copy values not yet set.
    /// </summary>
    public static readonly Color[] Rainbow = [Cherry, Lemon, Azure, Leaf, Pink, Orange];
}
