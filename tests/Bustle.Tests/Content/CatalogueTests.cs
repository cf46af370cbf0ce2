using System.Globalization;
using System.Text.RegularExpressions;
using Bustle.Content;
using Bustle.Engine.Assets;
using Bustle.Game.Framework.Language;

namespace Bustle.Tests.Content;

public sealed class CatalogueTests
{
    private static GameContent Content => GameContent.Shared;

    [Fact]
    public void EveryWindowHasATemplateWithAllItsControls()
    {
        using var game = TestGame.Start();
        var windows = typeof(BaseWindow).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseWindow)));

        Assert.All(windows, type => Assert.IsType(type, WindowMgr.Instance.GetWindow(type.Name)));
    }

    [Fact]
    public void EveryTextOfATemplateHasItsChinese()
    {
        using var game = TestGame.Start(options: new PlayOptions { Language = CultureInfo.GetCultureInfo("zh-CN") });
        var untranslated = Content.Paths
            .Select(Content.Load<Template>)
            .SelectMany(template => template?.Prototype.GetAllInChildren<LangProxy>(includeHidden: true) ?? [])
            .Select(proxy => proxy.Node.Require<Label>().Text)
            .Where(text => Regex.IsMatch(text, "[A-Za-z]{3}") && RefLanguage.GetValue(text) == text);

        Assert.Empty(untranslated.Distinct());
    }

    [Fact]
    public void ATranslationKeepsThePlaceholdersOfItsKey()
    {
        using var game = TestGame.Start();
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();

        Assert.All(RefLanguage.cacheMap.Values, row => Assert.Equal(Placeholders(row.Key), Placeholders(row.CN)));
    }
}
