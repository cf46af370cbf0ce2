namespace Bustle.Game.Framework.Language;

/// <summary>Translates the label of its node, and does so again whenever the language changes.</summary>
public sealed class LangProxy : Component
{
    private string langKey = "";
    private Label? txt;

    /// <summary>The language key; when a template leaves it empty, the label's own text is the key.</summary>
    public string key { get; set; } = "";

    /// <summary>The format arguments passed last.</summary>
    public object?[]? objs { get; set; }

    protected override void OnCreate()
    {
        txt = Node.Get<Label>();
        langKey = key.Length > 0 ? key : txt?.Text ?? "";
        Util.SetText(txt, langKey, objs);
        Send.RegisterMsg(SendType.LangChange, OnLangChange);
    }

    protected override void OnDestroy() => Send.UnregisterMsg(SendType.LangChange, OnLangChange);

    private void OnLangChange(object[] payload) => Util.SetText(txt, key.Length > 0 ? key : langKey, objs);
}
