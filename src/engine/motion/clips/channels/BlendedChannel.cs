/*
 * Keys and rest value are packed into vectors, so one blend serves each type, and unpacked only
 * when set.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>A property of up to four numbers, which glides from key to key.</summary>
internal sealed class BlendedChannel<T>(Packing<T> packing, T rest, Action<T> set) : Channel
{
    private readonly Vector4 _rest = packing.Pack(rest);
    private Vector4 _shown = packing.Pack(rest);
    private Vector4 _held = packing.Pack(rest);

    public override Action<float, float> Bind(Track track)
    {
        var values = track.Values(typeof(T), value => packing.Pack((T)(value ?? throw track.Fault("a key has no value"))));
        return (time, weight) => Show(track.Blend(values, time), weight);
    }

    public override void Hold() => _held = _shown;

    public override void Relax(float weight) => Show(_rest, weight);

    private void Show(Vector4 value, float weight)
    {
        // Fades start from the held value, not the last one shown, or steps would compound: from 0
        // to 10, a weight of 0.25 gives 2.5.
        _shown = weight >= 1 ? value : Vector4.Lerp(_held, value, weight);
        set(packing.Unpack(_shown));
    }
}
