using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Gamehub.Engine.Assets.Texture;

namespace Gamehub.Desktop.Graphics;

/// <summary>Uploads textures with their mipmaps, and reads them as finely as the machine can afford.</summary>
internal sealed class TextureFilters(GL gl, bool isSoftware) : IDisposable
{
    private readonly uint _plain = Sampler(
        gl, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, 0, isSoftware);

    // Without anisotropy a slanted texture blurs; reading a larger mipmap makes up for it at a fraction of the cost.
    private readonly uint _crisp = Sampler(gl, GLEnum.LinearMipmapLinear, isSoftware ? -0.7f : -0.3f, isSoftware);

    /// <summary>Copies a texture into the driver's memory, which then holds the only copy of pixels that can be drawn again.</summary>
    public unsafe uint Upload(Texture texture)
    {
        var image = texture.Pixels;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // A picture drawn in these terms is read where it lies; any other is converted first.
        using var lying = image.PeekPixels();
        using var converted = lying is not null && lying.Info.Equals(info) ? null : new SKBitmap(info);
        if (converted is not null)
            image.ReadPixels(info, converted.GetPixels());
        var address = converted?.GetPixels() ?? lying!.GetPixels();
        var rowBytes = converted?.RowBytes ?? lying!.RowBytes;

        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowBytes / info.BytesPerPixel);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)info.Width, (uint)info.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)address);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.LetGoOfPixels();
        return name;
    }

    public void Bind(uint texture, bool isCrisp)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindSampler(0, isCrisp ? _crisp : _plain);
    }

    public void Dispose()
    {
        gl.DeleteSampler(_plain);
        gl.DeleteSampler(_crisp);
    }

    private static uint Sampler(GL gl, GLEnum shrinking, float bias, bool isSoftware)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrinking);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterF.LodBias, bias);
        if (!isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gl.SamplerParameter(
                sampler, SamplerParameterF.MaxAnisotropy, MathF.Min(16, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy)));

        return sampler;
    }
}
