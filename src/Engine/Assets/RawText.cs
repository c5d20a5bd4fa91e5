using System.Text;

namespace Haven.Engine.Assets;

/// <summary>The content of a file as an asset: its bytes, or their text in UTF-8.</summary>
public sealed class RawText(byte[] bytes) : Asset
{
    public RawText(string text)
        : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes);
}
