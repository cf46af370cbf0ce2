/*
 * Counts how many of one boost item the player holds and turns used items into running time. Add
 * and Reveal raise the stock by one, and Use trades stock for seconds on the BoostMgr timer of the
 * item's BoostType. Changes go through BoostBackpack, whose setter both saves and announces the
 * count.
 */
namespace Bustle.Game.Logic.Boosts;

/// <summary>The player's stock of one boost item.</summary>
public sealed class BoostInfo(RefBoost refBoost)
{
    public const string BOOST_BACKPACK_KEY = "BoostBackpack_";

    public RefBoost refBoost { get; } = refBoost;

    public int index => refBoost.Index;

    public int m_boostBackpack { get; private set; } = Saved.Count(BOOST_BACKPACK_KEY + refBoost.Index);

    public int BoostBackpack
    {
        get => m_boostBackpack;
        set
        {
            LocalSave.SetInt(BOOST_BACKPACK_KEY + index, m_boostBackpack = value);
            Send.SendMsg(SendType.BoostBackpackChange);
        }
    }

    public string Description => RefLanguage.GetValueParam("{0}x Income Boost", refBoost.Multiple);

    public string Icon => BoostLook.Icon(refBoost.IconStr);

    public string Caption => FormattableString.Invariant($"x{refBoost.Multiple}");

    public void Add(bool showTip)
    {
        BoostBackpack++;
        if (showTip)
            TipCtrl.Instance.SaveTip("You Get:", Description, Icon, Caption);
    }

    /// <summary>Adds one as the prize of a draw, which the player sees come out of a box.</summary>
    public void Reveal(RandomWindowType type, string boxIcon)
    {
        // The ordinary tip is turned off here because the draw window shows the same text itself.
        Add(false);
        RandomTipWindow.Instance.ShowTip(type, "You Get:", Description, Icon, Caption, boxIcon);
    }

    public void Use(int num)
    {
        if (BoostBackpack < num)
        {
            Log.Error("Not much boost_" + index);
            return;
        }

        BoostBackpack -= num;
        // The cast comes before the product, so the multiplication runs in long. With 3 in stock,
        // a Time of 600 and a num of 2, one item is left and the timer gains 1200 seconds.
        BoostMgr.Instance.AddTime(refBoost.BoostType, (long)refBoost.Time * num);
        TipCtrl.Instance.SaveTip("You Use:", Description, Icon, Caption);
    }
}
