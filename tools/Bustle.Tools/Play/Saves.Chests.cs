using Bustle.Game.Features.Chests;

namespace Bustle.Tools.Play;

// Chests in stock.
public static partial class Saves
{
    public static Preferences WithChest(this Preferences save, ChestType type, int count = 1) =>
        save.With(ChestInfo.CHEST_COUNT_KEY + (int)type, count);
}
