/*
 * Copies a node and everything below it in two passes over the same list, sharing one map from
 * originals to copies. CopyNode first makes the nodes with bare components; CopyState then fills
 * in variants and authored members through Remap. As all nodes and components are in the map by
 * then, a reference may point forward, backward or up the tree and still find its copy.
 */
using System.Collections;

namespace Brambleshire.Engine.Content;

/// <summary>Copies live nodes: their shape and their components' authored members, with inner references pointed at the copies.</summary>
public static class Cloning
{
    public static Node Clone(this Node original, Node? parent)
    {
        var copier = new Copier();
        // A parent must come before its children here: Remap gives back a node that has no copy
        // yet as it is, which would hang the child's copy on the original parent.
        var originals = original.Subtree().ToList();
        // The top copy starts inactive whatever the original is, while those below take their own
        // flags at once.
        foreach (var node in originals)
            copier.CopyNode(node, node == original ? parent : (Node)copier.Remap(node.Parent)!, node != original && node.IsActive);
        foreach (var node in originals)
            copier.CopyState(node);

        var clone = (Node)copier.Remap(original)!;
        // Comes last, so that the clone turns active only with its members filled in.
        clone.SetActive(original.IsActive);
        return clone;
    }

    /// <summary>Clones the component's node and gives the component's copy.</summary>
    public static T Clone<T>(this T original, Node? parent) where T : Component =>
        (T)original.Node.Clone(parent).Components[original.Node.Components.Index().First(pair => pair.Item == original).Index];

    private sealed class Copier
    {
        /// <summary>
        /// Keyed by identity, so that two objects that compare equal still get a copy each.
        /// </summary>
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public void CopyNode(Node node, Node? parent, bool active)
        {
            var copy = new Node(node.Name, parent, active);
            // X and y come from the anchored position and z from the local one, the same split
            // that NodeLayout.Apply undoes.
            var at = node.AnchoredPosition.WithZ(node.LocalPosition.Z);
            new NodeLayout(node.AnchorMin, node.AnchorMax, node.Pivot, at, node.SizeDelta, node.Scale, node.Angle, active).Apply(copy);
            _copies[node] = copy;
            // Components are added in the original's order; the generic Clone finds its result by
            // that index.
            foreach (var component in node.Components)
                _copies[component] = copy.Add((Component)Kinds.Create(component.GetType()));
        }

        public void CopyState(Node node)
        {
            var copy = (Node)_copies[node];
            copy.Variants = node.Variants?.CopyFor(copy, Remap);
            foreach (var component in node.Components)
                CopyMembers(component, _copies[component]);
        }

        /// <summary>Inner objects give their copies; plain data is copied; assets, values and outer nodes are shared.</summary>
        public object? Remap(object? value) => value switch
        {
            null => null,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            Node or Component or Asset or Delegate or Enum => value,
            _ when value.GetType().IsPrimitive || Notations.For(value.GetType()) is not null => value,
            Callback callback => callback.Copy(Remap),
            Array array => CopyItems(array, array.GetType().GetElementType()!),
            IDictionary dictionary => CopyDictionary(dictionary),
            IEnumerable items when Collections.ItemType(value.GetType()) is { } itemType =>
                Kinds.Create(value.GetType(), CopyItems(items, itemType)),
            IEnumerable => value,
            _ => CopyData(value),
        };

        private object CopyData(object value)
        {
            var type = value.GetType();
            var canBeMade = type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null;
            // The copy enters the map before its members are read, so an object that leads back to
            // itself ends at the copy under way.
            return canBeMade && AuthoredMember.Of(type).Length > 0 ? CopyMembers(value, _copies[value] = Kinds.Create(type)) : value;
        }

        private object CopyMembers(object from, object to)
        {
            foreach (var member in AuthoredMember.Of(from.GetType()))
                member.Set(to, Remap(member.Get(from)));
            return to;
        }

        /// <summary>
        /// Returned as Array, not object[], so that Kinds.Create passes it to a collection's
        /// constructor as one argument instead of spreading it.
        /// </summary>
        private Array CopyItems(IEnumerable items, Type itemType)
        {
            var copies = items.Cast<object?>().Select(Remap).ToArray();
            var array = Array.CreateInstance(itemType, copies.Length);
            Array.Copy(copies, array, copies.Length);
            return array;
        }

        private IDictionary CopyDictionary(IDictionary dictionary)
        {
            var copy = (IDictionary)Kinds.Create(dictionary.GetType());
            // Keys are remapped too, so an entry keyed by an inner node is found under that node's
            // copy.
            foreach (DictionaryEntry entry in dictionary)
                copy[Remap(entry.Key)!] = Remap(entry.Value);
            return copy;
        }
    }
}
