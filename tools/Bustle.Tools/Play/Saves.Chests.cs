using System.Globalization;
using Bustle.Game.Features.Chests;

namespace Bustle.Tools.Play;

// Chests in stock.
public static partial class Saves
{
    public static Preferences WithChest(this Preferences save, ChestType type, int count = 1) =>
        save.With(ChestInfo.CHEST_COUNT_KEY + (int)type, count);

    /// <summary>Makes a chest the shop's target chest on the day that the game starts.</summary>
    public static Preferences WithTargetChest(this Preferences save, ChestType type) => save
        .With(ChestMgr.CUR_SHOP_TARGET_CHEST_ID, (int)type)
        .With(ChestMgr.LAST_REFRESH_CHEST_TIME, PlayOptions.DefaultStart.Date.ToString(CultureInfo.InvariantCulture));
}
