namespace Bustle.Game.World.Workplaces;

/// <summary>
/// A workplace's level on its button, whose arrow shows while the next level is affordable, or on a plain sign in its
/// place for as long as the tutorial holds the button back.
/// </summary>
public sealed class LevelSign
{
    private readonly Node plain;
    private readonly Label txtLv;
    private readonly Label _txtLv;
    private readonly Node _upgradeArrow;

    public LevelSign(Node building)
    {
        plain = building.Child("paizi");
        txtLv = plain.Child<Label>("txtLv");
        upgradeBtn = building.Child("upgradeBtn");
        _txtLv = upgradeBtn.Child<Label>("TextLevelCount");
        _upgradeArrow = upgradeBtn.Child("icn_lvl");
        building.Child("upgradeArrow").Active = _upgradeArrow.Active = false;
        ShowOne();
    }

    public Node upgradeBtn { get; }

    public void RefreshLv(Workplace workplace) => (txtLv.Text, _txtLv.Text) = ($"Lv{workplace.Level}", $"{workplace.Level}");

    /// <summary>Brings the button in once the tutorial is past a step.</summary>
    public void RevealAfter(TutorialType step)
    {
        upgradeBtn.RevealAfter(step);
        ShowOne();
    }

    // The button stands over the plain sign, which would show through it wherever the street's signs fade.
    private void ShowOne() => plain.Active = !upgradeBtn.Active;

    // At the top level there is nothing to pay for, which is not the same as being able to afford it.
    public void ShowUpgradeArrow(Workplace workplace) =>
        _upgradeArrow.Active = workplace.Level > 0 && !workplace.IsMax() && workplace.CanLvUp(1);
}
