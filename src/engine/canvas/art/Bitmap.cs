using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Zenmark.Engine;

/// <summary>The pixels of a drawing or a letter: RGBA bytes with the colour multiplied by alpha, top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    internal Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan(y * Width * 4, Width * 4));

    /// <summary>
    /// Divides alpha out of the colours, in place, and gives the bytes, which are then no longer multiplied by alpha.
    /// Clear pixels are white, so that filtering leaves no dark fringe on lettering.
    /// </summary>
    public byte[] StraightenAlpha()
    {
        var bytes = Bytes;
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int alpha = bytes[i + 3];
            for (int channel = i; channel < i + 3; channel++)
                bytes[channel] = (byte)(bytes[channel] >= alpha ? 255 : bytes[channel] * 255 / alpha);
        }
        return bytes;
    }

    internal void ClearBorder(int pixels)
    {
        for (int y = 0; y < Height; y++)
        {
            Row(y)[..(y < pixels || y >= Height - pixels ? Width : pixels)].Clear();
            Row(y)[^pixels..].Clear();
        }
    }

    internal static Vector4 Premultiply(Colour colour)
    {
        var clamped = Vector4.Clamp(colour.Rgba, Vector4.Zero, Vector4.One);
        return new(clamped.AsVector3() * clamped.W, clamped.W);
    }

    internal static uint Pack(Vector4 colour, float rounding = 0.5f)
    {
        var whole = Vector128.ConvertToInt32Native(
            Vector4.MinNative(colour * 255 + new Vector4(rounding), new(255)).AsVector128()
        );
        var halves = Vector128.Narrow(whole, whole).AsUInt16();
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    internal static Vector4 Unpack(uint pixel)
    {
        var whole = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()));
        return Vector128.ConvertToSingle(whole.AsInt32()).AsVector4() * (1f / 255);
    }
}
