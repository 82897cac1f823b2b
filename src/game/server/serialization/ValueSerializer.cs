using MessagePack;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>How values of one type are written to the save and read back.</summary>
internal abstract class ValueSerializer<T>
{
    /// <summary>The value is the zero of its type, which the file does not hold.</summary>
    public virtual bool IsZero(T value) => EqualityComparer<T>.Default.Equals(value, default);

    public abstract void Serialize(ref MessagePackWriter writer, T value);

    public abstract T Deserialize(ref MessagePackReader reader);
}
