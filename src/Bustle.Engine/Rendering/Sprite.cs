using System.Globalization;
using System.Xml;

namespace Bustle.Engine.Rendering;

/// <summary>
/// An SVG picture. The root's width and height are its native size in canvas units, and
/// data-slice="left top right bottom" (or one number) keeps that much of each edge from stretching.
/// </summary>
public sealed class Sprite : IAsset
{
    public Sprite(string name, string svg)
    {
        (Name, Svg) = (name, svg);
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        Size = new Vector2(Number(reader.GetAttribute("width")!), Number(reader.GetAttribute("height")!));
        Border = reader.GetAttribute("data-slice")?.Split(' ').Select(Number).ToArray() switch
        {
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => default,
        };
    }

    public string Name { get; }

    public string Svg { get; }

    public Vector2 Size { get; }

    public Insets Border { get; }

    public bool IsSliced => Border != default;

    public override string ToString() => Name;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
