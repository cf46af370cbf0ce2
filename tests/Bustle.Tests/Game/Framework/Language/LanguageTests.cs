/*
 * Checks translation from a small table in which the English text is the key. RefLanguage.CurLang
 * is shared state: setting it updates labels with a LangProxy, and disposing of the stage returns
 * it to English.
 */
using System.Globalization;
using Bustle.Game.Data;
using Bustle.Game.Framework;
using Bustle.Game.Framework.Language;
using Bustle.Tests.Game.Data;

namespace Bustle.Tests.Game.Framework.Language;

public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// The doubled backslashes put a literal backslash and n into the table, which the lookup turns
    /// into a line break. Blank has an empty translation and falls back to its key.
    /// </summary>
    private readonly TableStage stage = new(("language", "note\nKey\tCN\nShop\t商店\nA\\nB\t甲\\n乙\nBlank\t\nLv.{0}\t{0}级"));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("zh", "Shop", "商店")]
    [InlineData("zh-CN", "A\\nB", "甲\n乙")]
    [InlineData("zh-Hans-HK", "Shop", "商店")]
    [InlineData("zh-CN", "Blank", "Blank")]
    [InlineData("zh-CN", "Not\\nthere", "Not\\nthere")]
    [InlineData("zh-CN", null, "")]
    [InlineData("zh-TW", "Shop", "Shop")]
    [InlineData("de-DE", "A\\nB", "A\nB")]
    public void LooksUpTheDevicesLanguage(string culture, string? key, string expected)
    {
        // Only a key found in the table has its \n converted, so the missing one comes back
        // unchanged.
        RefLanguage.CurLang = DeviceLanguages.Of(new CultureInfo(culture));

        Assert.Equal(expected, RefLanguage.GetValue(key));
    }

    [Fact]
    public void AProxyTranslatesAgainWithItsArguments()
    {
        var node = Node.Spawn("title");
        var label = node.Add(new Label { Text = "Shop" });
        node.Add<LangProxy>();

        RefLanguage.CurLang = DeviceLanguage.Chinese;
        Assert.Equal("商店", label.Text);

        // The key and its argument are kept, so the later switch to English can build "Lv.7" from
        // them.
        Util.SetText(label, "Lv.{0}", 7);
        Assert.Equal("7级", label.Text);

        RefLanguage.CurLang = DeviceLanguage.English;
        Assert.Equal("Lv.7", label.Text);
    }

    [Fact]
    public void ATextThatCannotBeFormattedIsLoggedAndShownAsItIs()
    {
        var label = Node.Spawn("title").Add<Label>();

        // Two placeholders but one argument, so formatting fails.
        Util.SetText(label, "{0} of {1}", 7);

        Assert.Equal("{0} of {1}", label.Text);
        Assert.Single(stage.Complaints);
    }

    [Fact]
    public void TheNextRunStartsInEnglish()
    {
        RefLanguage.CurLang = DeviceLanguage.Chinese;
        // xUnit disposes of the test class afterwards, so the stage must bear a second Dispose.
        stage.Dispose();

        using var next = new TableStage();
        Assert.Equal(DeviceLanguage.English, RefLanguage.CurLang);
    }
}
