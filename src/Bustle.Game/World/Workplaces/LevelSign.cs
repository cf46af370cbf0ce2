namespace Bustle.Game.World.Workplaces;

/// <summary>A workplace's level on its sign and on its button, whose arrow shows while the next level is affordable.</summary>
public sealed class LevelSign
{
    private readonly Label txtLv;
    private readonly Label _txtLv;
    private readonly Node _upgradeArrow;

    public LevelSign(Node building)
    {
        txtLv = building.Child<Label>("paizi/txtLv");
        upgradeBtn = building.Child("upgradeBtn");
        _txtLv = upgradeBtn.Child<Label>("TextLevelCount");
        _upgradeArrow = upgradeBtn.Child("icn_lvl");
        building.Child("upgradeArrow").Active = _upgradeArrow.Active = false;
    }

    public Node upgradeBtn { get; }

    public void RefreshLv(Workplace workplace) => (txtLv.Text, _txtLv.Text) = ($"Lv{workplace.Level}", $"{workplace.Level}");

    // At the top level there is nothing to pay for, which is not the same as being able to afford it.
    public void ShowUpgradeArrow(Workplace workplace) =>
        _upgradeArrow.Active = workplace.Level > 0 && !workplace.IsMax() && workplace.CanLvUp(1);
}
