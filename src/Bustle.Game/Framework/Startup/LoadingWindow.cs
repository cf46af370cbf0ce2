namespace Bustle.Game.Framework.Startup;

/// <summary>The logo that shows while the tables load.</summary>
public sealed class LoadingWindow : BaseWindowWrapper<LoadingWindow>
{
    protected override void InitMsg() => WhileOpen.On(SendType.LoadingProgress, OnLoadingProgress);

    // Loading is over too quickly for a progress bar to be worth showing.
    private void OnLoadingProgress(object[] objs) => _ = objs[0];
}
