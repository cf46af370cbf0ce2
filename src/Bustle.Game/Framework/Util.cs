/*
 * Shorthands for finding or adding components and for changing one part of a node's or control's
 * state. They keep no state of their own, so each call works only on what it is given.
 */
using System.Globalization;

namespace Bustle.Game.Framework;

/// <summary>Small operations on nodes and controls.</summary>
public static partial class Util
{
    /// <summary>Null when the child or its component is missing.</summary>
    /// <remarks>For a child that must exist, <see cref="Node.Child{T}"/> says which is not there.</remarks>
    public static T? GetChildControl<T>(Node obj, string path) where T : class => obj.Find(path)?.Get<T>();

    public static T AddMissingComponent<T>(Node go) where T : Component, new() => go.Get<T>() ?? go.Add<T>();

    /// <summary>
    /// The position is read, copied with a new X and assigned back whole, so Y and Z keep their
    /// values.
    /// </summary>
    public static void SetPosX(Node transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetPosY(Node transform, float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetRotZ(Node go, float angle) => go.LocalEuler = go.LocalEuler with { Z = angle };

    /// <summary>
    /// Sets all three axes, Z included, to the same factor.
    /// </summary>
    public static void SetScale(Node transform, float scale) => transform.LocalScale = new Vector3(scale);

    public static void SetAlpha(Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    /// <summary>
    /// Takes only red, green and blue from the argument; its alpha is dropped, so a faded graphic
    /// stays faded.
    /// </summary>
    public static void SetRGB(Graphic graphic, Color color) => graphic.Color = color.WithAlpha(graphic.Color.A);

    public static void SetOutlineRGB(Label text, Color color) => text.Outline = color.WithAlpha(text.Outline.A);

    public static void SetText(Label? text, float value) => text?.Text = value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Nothing is padded with zeros: month 3, day 5 ends in "-3-5".
    /// </summary>
    public static void SetText(Label? text, DateTime date) =>
        text?.Text = string.Format("{0}-{1}-{2}", date.Year, date.Month, date.Day);

    public static void AddListener(TouchArea trigger, TouchEventType type, Action<PointerEvent> action) =>
        trigger.AddListener(type, action);

    public static void RemoveListener(TouchArea trigger, TouchEventType type, Action<PointerEvent> action) =>
        trigger.RemoveListener(type, action);
}
