/*
 * Copies in two passes that share one map from each source node or component to its copy. CopyTree
 * first builds the whole new tree and fills the map; Clone then passes each component's authored
 * members through CopyValue. The order matters, as a member may refer to a node that comes later
 * in the tree, whose copy must already be in the map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Bustle.Engine.Scene;

/// <summary>
/// Copies a subtree. Each component is constructed anew and given what a template can author: its public, writable fields
/// and properties that hold plain values, assets, nodes, components, or arrays and lists of those. References into the
/// subtree follow the copy. Private state, listeners and other objects start fresh.
/// </summary>
internal sealed class NodeCloner
{
    // Templates may be built on any thread, and building one may copy another.
    private static readonly ConcurrentDictionary<Type, Member[]> Members = [];

    /// <summary>
    /// Compared by reference, so that two components which count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Clone(Node original)
    {
        var cloner = new NodeCloner();
        var copy = cloner.CopyTree(original);
        foreach (var (source, target) in cloner.copies)
        {
            if (source is not Component)
                continue;
            // CopyTree made the target of the same runtime type, so one member list serves both.
            // CopyValue only reads the map, which is being enumerated here.
            foreach (var member in MembersOf(source.GetType()))
                member.Set(target, cloner.CopyValue(member.Get(source)));
        }

        return copy;
    }

    private static Member[] MembersOf(Type type)
    {
        // Two threads may both miss and build the list; the results are alike, and the last one
        // stored stays.
        if (Members.TryGetValue(type, out var members))
            return members;

        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        var fields = type.GetFields(Public)
            .Where(field => !field.IsInitOnly && IsAuthored(field.FieldType))
            .Select(field => new Member(field.GetValue, field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property is { CanRead: true, SetMethod.IsPublic: true } && IsAuthored(property.PropertyType))
            .Select(property => new Member(property.GetValue, property.SetValue));
        return Members[type] = [.. fields, .. properties];
    }

    /// <summary>
    /// Judges the declared type and recurses into elements: a List of Node arrays passes, a
    /// Dictionary or a delegate does not.
    /// </summary>
    private static bool IsAuthored(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Node)
        || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IAsset))
        || (type.IsArray && IsAuthored(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsAuthored(type.GenericTypeArguments[0]));

    private Node CopyTree(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            CullRadius = source.CullRadius,
            Offset = source.Offset,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;

        if (source.HasFrame)
        {
            copy.Frame.AnchorMin = source.Frame.AnchorMin;
            copy.Frame.AnchorMax = source.Frame.AnchorMax;
            copy.Frame.Pivot = source.Frame.Pivot;
            copy.Frame.SizeDelta = source.Frame.SizeDelta;
        }

        // Components are only constructed and mapped here, by a parameterless constructor that
        // need not be public.
        foreach (var component in source.Components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in source.Children)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// A node or component outside the subtree is not in the map and is kept: a list of one child
    /// and one outsider becomes a new list of the child's copy and the same outsider. Null and
    /// plain values come back unchanged.
    /// </summary>
    private object? CopyValue(object? value)
    {
        if (value is Node or Component)
            return copies.GetValueOrDefault(value, value);
        if (value is not IList items)
            return value;

        var copy = items is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(items.GetType(), items)!;
        for (int i = 0; i < copy.Count; i++)
            copy[i] = CopyValue(copy[i]);
        return copy;
    }

    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set);
}
