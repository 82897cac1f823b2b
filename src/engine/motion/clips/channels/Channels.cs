/*
 * Open turns a node, an optional class and a property name into a channel that knows its rest
 * value and how to set the property. Names that the node itself answers to come first, then the
 * members of its components. Types listed in Blended glide and others switch at each key. A null
 * result means that nothing fits, which Rig reports as a fault.
 */
using System.Linq.Expressions;
using System.Reflection;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Motion;

/// <summary>Finds the property that a track names on a node.</summary>
internal static class Channels
{
    private static readonly Packing<float> Number = new(value => new Vector4(value), packed => packed.X);

    /// <summary>
    /// Keyed by the member's exact type, which must be the T of its packing, as the rest value is
    /// cast to T and the setter takes a T.
    /// </summary>
    private static readonly Dictionary<Type, Func<Component, AuthoredMember, Channel>> Blended = new()
    {
        [typeof(float)] = Blending(Number),
        [typeof(int)] = Blending(new Packing<int>(value => new Vector4(value), packed => Scalar.RoundToInt(packed.X))),
        [typeof(Vector2)] = Blending(new Packing<Vector2>(value => value.AsVector4(), packed => packed.AsVector2())),
        [typeof(Vector3)] = Blending(new Packing<Vector3>(value => value.AsVector4(), packed => packed.AsVector3())),
        [typeof(Colour)] = Blending(new Packing<Colour>(c => new Vector4(c.R, c.G, c.B, c.A), v => new Colour(v.X, v.Y, v.Z, v.W))),
    };

    /// <summary>
    /// Naming a class skips the node's own names, so a component's "alpha" can still be reached.
    /// </summary>
    public static Channel? Open(Node node, string? className, string property) =>
        (className is null ? OfNode(node, property) : null) ?? OfComponent(node, className, property);

    private static Channel? OfNode(Node node, string property)
    {
        if (property == "active")
            return new SwitchedChannel(typeof(bool), node.IsActive, value => node.SetActive(value is true));
        if (property == "alpha")
        {
            // Merely opening this channel adds a CanvasGroup to a node that has none.
            var group = node.GetOrAdd<CanvasGroup>();
            return new BlendedChannel<float>(Number, group.Alpha, value => group.Alpha = Scalar.Clamp01(value));
        }

        if (!Enum.TryParse<PoseAxis>(property, ignoreCase: true, out var axis))
            return null;
        var pose = node.GetOrAdd<RestPose>();
        // Rest is the axis's neutral value rather than a present one, because keys are passed on
        // as offsets.
        return new BlendedChannel<float>(Number, RestPose.Neutral(axis), value => pose.Offset(axis, value));
    }

    private static Channel? OfComponent(Node node, string? className, string property)
    {
        // The first component that has the member wins; those without it are passed over. A class
        // must match the type's own name, so a base class's name finds nothing.
        foreach (var component in node.Components.Where(component => className is null || component.GetType().Name == className))
        {
            if (AuthoredMember.Find(component.GetType(), property) is not { } member)
                continue;
            return Blended.TryGetValue(member.Type, out var open)
                ? open(component, member)
                : new SwitchedChannel(member.Type, member.Get(component), value => member.Set(component, value));
        }

        return null;
    }

    private static Func<Component, AuthoredMember, Channel> Blending<T>(Packing<T> packing) =>
        (component, member) => new BlendedChannel<T>(packing, (T)member.Get(component)!, Setter<T>(component, member));

    /// <summary>Reflection would box the value in every frame.</summary>
    private static Action<T> Setter<T>(Component component, AuthoredMember member)
    {
        if (member.Info is PropertyInfo { SetMethod: { } setter })
            return setter.CreateDelegate<Action<T>>(component);
        // A field has no setter to bind, so a small assignment to this one component is compiled,
        // once for each channel opened.
        var value = Expression.Parameter(typeof(T));
        var field = Expression.MakeMemberAccess(Expression.Constant(component), member.Info);
        return Expression.Lambda<Action<T>>(Expression.Assign(field, value), value).Compile();
    }
}
