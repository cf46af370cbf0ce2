namespace Bustle.Content;

/// <summary>A class that contributes templates or other assets. <see cref="GameContent"/> finds them all by itself.</summary>
internal interface IContentSet
{
    void Register(GameContent content);
}
