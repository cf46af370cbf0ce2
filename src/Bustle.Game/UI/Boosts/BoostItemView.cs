/*
 * Shows one boost item and lets the player use several at once. SetData must run before a tap,
 * since OnClick reads the item and the title it set. The tap opens the picker, whose confirmed
 * count comes back to Use.
 */
namespace Bustle.Game.UI.Boosts;

/// <summary>The card of a boost item.</summary>
public sealed class BoostItemView(Node go, BoostTip picker, Action onUsed) : BackpackCard(go)
{
    private readonly Label txtMultiple = go.Child<Label>("imgBG/imgIcon/txtMultiple");

    private BoostInfo info = null!;

    public void SetData(BoostInfo info)
    {
        this.info = info;
        Show(ToolMgr.ShortTime(info.refBoost.Time), info.Icon, info.BoostBackpack);
        txtMultiple.Text = BoostLook.Multiple(info.refBoost.Multiple);
    }

    protected override void OnClick()
    {
        // The card shows another item if the backpack changes while the picker is up.
        var picked = info;
        float multiple = picked.refBoost.Multiple;
        string name = RefLanguage.GetValueParam("{0}x time for {1} in all stores", multiple, txtTitle.Text);
        picker.OpenTip(name, picked.Icon, txtTitle.Text, picked.BoostBackpack, count => Use(picked, count), multiple);
    }

    /// <summary>
    /// The item is used before the tutorial step completes and before onUsed runs, so the owner's
    /// callback sees the state after use.
    /// </summary>
    private void Use(BoostInfo boost, int count)
    {
        boost.Use(count);
        TutorialMgr.Instance.Complete(TutorialType.UseBoost);
        onUsed();
    }
}
