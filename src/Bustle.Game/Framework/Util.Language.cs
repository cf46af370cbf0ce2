namespace Bustle.Game.Framework;

// Translated texts.
public static partial class Util
{
    /// <summary>Shows the translation of <paramref name="key"/>, formatted with the arguments if there are any.</summary>
    public static void SetText(Label? text, string? key, params object?[]? args)
    {
        if (text == null || text.IsDestroyed)
            return;

        if (text.Node.Get<LangProxy>() is { } proxy)
            (proxy.key, proxy.objs) = (key ?? "", args);
        text.Text = args is { Length: > 0 } ? RefLanguage.GetValueParam(key, args) : RefLanguage.GetValue(key);
    }
}
