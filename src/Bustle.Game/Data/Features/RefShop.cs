/*
 * Holds one shop item row, keyed by ItemId, with its unlock type and parameter read from columns
 * of the same names.
 */
using Bustle.Game.Logic.Items;

namespace Bustle.Game.Data;

/// <summary>An item of the item shop, whose table is never loaded.</summary>
public sealed class RefShop : RefRow<RefShop>
{
    public int ItemId { get; private set; }

    public UnLockType UnLockType { get; private set; }

    public int Param { get; private set; }

    public string Desc { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(ItemId);

    public override void LoadByLine(TableLine cells, int lineNumber)
    {
        base.LoadByLine(cells, lineNumber);
        ItemId = GetInt(nameof(ItemId));
        // A missing column throws, while an empty or unknown name gives the enum's default.
        UnLockType = GetEnum<UnLockType>(nameof(UnLockType));
        Param = GetInt(nameof(Param));
        Desc = GetString(nameof(Desc));
    }
}
