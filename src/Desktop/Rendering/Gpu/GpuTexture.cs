/*
 * Puts a texture's pixels on the graphics card and keeps them in step with its version number. A
 * picture still at version 0 gets mipmaps; a changed one or a render texture gets a single level,
 * and a render texture also gets a framebuffer with depth. Update sends the pixels again only when
 * the version has moved on, and MakeRepeat changes the wrapping once, for good.
 */
using System.Buffers;
using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
using FramebufferAttachType = Raylib_cs.FramebufferAttachType;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>One texture on the graphics card; for a render texture, also the framebuffer that draws into it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private int _version;
    private bool _repeats;

    public GpuTexture(Texture texture)
    {
        _version = texture.Version;
        var isTarget = texture is RenderTexture;
        var withMipmaps = !isTarget && texture.Version == 0;
        if (withMipmaps)
        {
            // Pictures come into view during play, so the room for their mipmaps is lent rather than left as garbage.
            var chain = ArrayPool<byte>.Shared.Rent(MipChain.SizeOf(texture.Width, texture.Height).Length);
            // The rented array may be longer than asked for, so the count of levels comes from
            // Fill and not from the array's length.
            var levels = MipChain.Fill(texture.Pixels, texture.Width, texture.Height, chain);
            fixed (byte* pixels = chain)
            {
                Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, levels);
            }

            // The card has its own copy once LoadTexture returns, so the array can be lent out
            // again.
            ArrayPool<byte>.Shared.Return(chain);
        }
        else
        {
            // A render texture starts from zeroed bytes, which are transparent black.
            fixed (
                byte* pixels = isTarget
                    ? new byte[texture.Width * texture.Height * Texture.BytesPerPixel]
                    : texture.Pixels
            )
            {
                Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
            }
        }

        if (isTarget)
        {
            Framebuffer = Rlgl.LoadFramebuffer();
            // The last argument asks for a renderbuffer, which is why it is attached as one below.
            // Its id is not kept, because Raylib frees the depth attachment along with the
            // framebuffer.
            var depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, true);
            Rlgl.FramebufferAttach(
                Framebuffer,
                Id,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            Rlgl.FramebufferAttach(
                Framebuffer,
                depth,
                FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Renderbuffer,
                0
            );
        }

        SetFilters(texture, withMipmaps);
        // Clamping keeps linear filtering from mixing in colour from the opposite edge.
        SetWrap(Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public uint Framebuffer { get; }

    public void Update(Texture texture)
    {
        if (_version == texture.Version)
        {
            return;
        }

        _version = texture.Version;
        fixed (byte* pixels = texture.Pixels)
        {
            Rlgl.UpdateTexture(Id, 0, 0, texture.Width, texture.Height, Format, pixels);
        }

        // Only the full-size level was replaced, so any smaller ones still show the old picture
        // and the filter must stop reading them.
        SetFilters(texture, withMipmaps: false);
    }

    /// <summary>Pictures stop at their edges, until a material uses one as a pattern.</summary>
    public void MakeRepeat()
    {
        if (!_repeats)
        {
            _repeats = true;
            SetWrap(Rlgl.TEXTURE_WRAP_REPEAT);
        }
    }

    public void Dispose()
    {
        // Framebuffer stays 0 for an ordinary texture, which has none to free.
        if (Framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(Framebuffer);
        }

        Rlgl.UnloadTexture(Id);
    }

    private void SetWrap(int wrap)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    /// <param name="withMipmaps">Worth their cost only for a picture that does not change.</param>
    private void SetFilters(Texture texture, bool withMipmaps)
    {
        // Pixelated affects enlarging only; a reduced picture is smoothed either way. A mipmap
        // filter needs the whole chain of levels, so it is set only where the chain was uploaded.
        var enlarged = texture.Pixelated ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        var reduced = withMipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, enlarged);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, reduced);
    }
}
