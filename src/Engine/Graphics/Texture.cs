namespace Haven.Engine.Graphics;

/// <summary>
/// A picture: four bytes (red, green, blue, straight alpha) for each pixel, top row first. Texture coordinates run
/// from (0, 0) at the top left to (1, 1).
/// </summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    public Texture(string name, int width, int height, byte[] pixels)
        : this(name, width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        Pixels = pixels;
    }

    private protected Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
    }

    public static Texture White { get; } = Paint("White", 1, 1, _ => Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whoever writes to these calls <see cref="MarkChanged"/> afterwards.</summary>
    public byte[] Pixels { get; } = [];
    public int Version { get; private set; }

    /// <summary>Keeps pixels square when the picture is enlarged.</summary>
    public bool Pixelated { get; init; }

    /// <summary>Makes a texture from the colour at each pixel's centre, given in texture coordinates.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            var pixel = pixels.AsSpan(i * BytesPerPixel);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (
                ToByte(color.R),
                ToByte(color.G),
                ToByte(color.B),
                ToByte(color.A)
            );
        }

        return new Texture(name, width, height, pixels);
    }

    public void MarkChanged() => Version++;

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

/// <summary>A texture that a camera draws into. Its pixels exist only on the graphics card.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
