/*
 * Walks through the shared content and the translation table to check rules that hold for whole
 * groups: windows have templates, buttons click, texts have Chinese and translations keep their
 * placeholders. The template checks load every path and look into the prototypes, hidden parts
 * included, so new content is covered without a change here. One test opens a real window on a
 * Chinese screen instead, to check that TextCheck itself notices English.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bustle.Content;
using Bustle.Content.Style;
using Bustle.Engine.Assets;
using Bustle.Game.Framework.Language;
using Bustle.Game.UI.StoreList;
using Bustle.Tools.Gallery;

namespace Bustle.Tests.Content;

public sealed class CatalogueTests
{
    private static GameContent Content => GameContent.Shared;

    [Fact]
    public void EveryWindowHasATemplateWithAllItsControls()
    {
        using var game = TestGame.Start();
        // Reflection finds the windows, so a new subclass of BaseWindow is tested as soon as it
        // exists, and needs a template under its type's name.
        var windows = typeof(BaseWindow).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseWindow)));

        Assert.All(windows, type => Assert.IsType(type, WindowMgr.Instance.GetWindow(type.Name)));
    }

    [Fact]
    public void EveryButtonClicksUnlessItIsNamedHere()
    {
        (string Buttons, string Why)[] quiet =
        [
            (@"^(Advert/btn(Visit|Close)|Banner/strip)$", "the advert network's own screens"),
            (@"^WindowClose$|^MapWindow/btnClosePopup$", "a tap outside that closes"),
            (@"^(Cheat|Offline|Sign|Skin)Window/imgBG/btnClose$|^ManagerWindow/SaleTip/imgBG/btnClose$|^MiniTipWindow/btnClose$",
                "close buttons that close silently"),
            (@"^(BigUpgrade|FlyReward|IncomeReward|StoreGift|VipCustomer)Window/imgBG/buttons/btn(Collect|AD)$",
                "a reward window's two choices"),
            (@"^(ExpeditionWindow|FreeChestWindow)/imgBG/btnAD$|/Gift/panel/\w+/btnAD$", "videos asked for without a sound"),
            (@"^StoreCtrl/Canvas/TimeLock/(Buy|Unlocking/buttons/btn(AD|Cash))$", "the time lock's buttons bounce instead"),
            (@"/FlyReward/fly/tilt/btnReward$", "the flying reward"),
            (@"^MainWindow/top_container/Order$", "the order widget; the order button beside it clicks"),
            (@"^BoostWindow/Tip/imgBG/Count/btn(Min|Add)$", "stepping a count"),
            (@"^SignWindow/imgBG/btnSign$|^SkinWindow/imgBG/btnChest$", "silent by their windows' rules"),
            (@"/Skill$|/Area/\d+/Button$|/btnStart$", "their handlers click only when the tap does something"),
        ];
        // Not every path holds a template; for the others the load gives null, and they add no
        // buttons.
        var buttons = Content.Paths
            .Select(Content.Load<Template>)
            .SelectMany(template => template?.Prototype.GetAllInChildren<Button>(includeHidden: true) ?? [])
            .ToList();
        bool IsQuiet(Button button) => quiet.Any(entry => Regex.IsMatch(button.Node.Path, entry.Buttons));

        // It works both ways: a button named above must have no sound, and any other must have the
        // click. The path is in both tuples only so that a failure tells which button it was.
        Assert.All(buttons, button => Assert.Equal((button.Node.Path, IsQuiet(button) ? null : Kit.ClickSound),
            (button.Node.Path, button.Sound)));
        // Each pattern must still match some button, so an entry has to go when its button is
        // renamed or removed.
        Assert.All(quiet, entry => Assert.Contains(buttons, button => Regex.IsMatch(button.Node.Path, entry.Buttons)));
    }

    [Fact]
    public void EveryTextOfATemplateHasItsChinese()
    {
        using var game = TestGame.Start(options: new PlayOptions { Language = CultureInfo.GetCultureInfo("zh-CN") });
        // A text counts as untranslated if it has three Latin letters in a row and the lookup
        // hands back the text itself. "Lv5" has only two, so it passes without a row in the table.
        var untranslated = Content.Paths
            .Select(Content.Load<Template>)
            .SelectMany(template => template?.Prototype.GetAllInChildren<LangProxy>(includeHidden: true) ?? [])
            .Select(proxy => proxy.Node.Require<Label>().Text)
            .Where(text => Regex.IsMatch(text, "[A-Za-z]{3}") && RefLanguage.GetValue(text) == text);

        Assert.Empty(untranslated.Distinct());
    }

    [Fact]
    public void OnAChineseScreenOnlyNamesMayStayEnglish()
    {
        using var game = TestGame.Start(Saves.ManagedStreet, new PlayOptions { Language = CultureInfo.GetCultureInfo("zh-CN") });
        var title = game.Open<StoreListWindow>().Node.Child<Label>("imgBG/txtTitle");
        // Planted English that no excuse covers: the check has to report this title and nothing
        // else.
        Util.SetText(title, "Store Roster");
        var complaints = TextCheck.Complaints(game.Stage, chinese: true).ToList();

        Assert.Equal([$"English: \"Store Roster\" at {title.Node}"], complaints.Where(complaint => TextCheck.Excuse(complaint) == null));
        // Excused complaints must occur too, or the test would not show that excuses are applied;
        // the managed street supplies the names.
        Assert.Contains(complaints, complaint => TextCheck.Excuse(complaint) == "managers' names stay English");
    }

    [Fact]
    public void ATranslationKeepsThePlaceholdersOfItsKey()
    {
        using var game = TestGame.Start();
        // Sorting lets a translation change the order, so "{0} of {1}" matches "{1}: {0}", but a
        // placeholder that is dropped or repeated makes the lists differ.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();

        Assert.All(RefLanguage.cacheMap.Values, row => Assert.Equal(Placeholders(row.Key), Placeholders(row.CN)));
    }
}
