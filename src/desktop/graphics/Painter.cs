using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace com.norvane.desktop;

/// <summary>Plays a draw list on the graphics card, one draw call a batch. Its resources end with the device.</summary>
public sealed class Painter(GraphicsDevice device, TextureCache textures)
{
    readonly SpriteEffect _effect = new(device);
    readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    readonly VertexDeclaration _layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    // The card keeps room for every smaller size of a page, but only the first few are filled.
    readonly SamplerState _ofWhole = SamplerDownTo(DecodedPage.MostHalvings);
    readonly SamplerState _ofHalved = SamplerDownTo(DecodedPage.MostHalvings - 1);

    public GraphicsDevice Device => device;

    internal TextureCache Textures => textures;

    /// <summary>Draws onto the device's present target.</summary>
    /// <param name="pixels">What the picture fills on the target, from its top left; by default, the list's own size.</param>
    /// <param name="waitsForDetail">Otherwise a page that is needed larger is drawn as it is, until that has loaded.</param>
    public void Draw(DrawList list, IntVector2? pixels = null, bool waitsForDetail = false)
    {
        textures.BeginFrame(device, list, waitsForDetail);
        var background = list.Background;
        var (wide, high) = pixels ?? new((int)list.Size.X, (int)list.Size.Y);
        var scale = new Vector2(wide / list.Size.X, high / list.Size.Y);
        device.Viewport = new(0, 0, wide, high);
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(new Xna.Color(background.R, background.G, background.B));
        device.RasterizerState = _clipped;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;

        // The engine's y points up, the device's down.
        _effect.TransformMatrix = Xna.Matrix.CreateScale(scale.X, -scale.Y, 1) * Xna.Matrix.CreateTranslation(0, high, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            var copy = textures.CopyOf(batch.Texture);
            device.Textures[0] = copy;
            device.SamplerStates[0] = copy.Width < batch.Texture.Width ? _ofHalved : _ofWhole;
            device.ScissorRectangle = ScissorOf(new(batch.Clip.Min * scale, batch.Clip.Size * scale), high);
            device.DrawUserPrimitives(PrimitiveType.TriangleList, list.Vertices, batch.First, batch.Count / 3, _layout);
        }
    }

    /// <summary>Draws off screen, at the list's own size.</summary>
    public Picture Capture(DrawList list) => Capture(list, new((int)list.Size.X, (int)list.Size.Y));

    /// <summary>Draws off screen, at another size.</summary>
    public Picture Capture(DrawList list, IntVector2 pixels)
    {
        var picture = new Picture(pixels.X, pixels.Y);
        using var target = new RenderTarget2D(device, picture.Width, picture.Height);
        device.SetRenderTarget(target);
        Draw(list, pixels, waitsForDetail: true);
        device.SetRenderTarget(null);
        target.GetData(picture.Pixels);
        return picture;
    }

    // Reads one size of a page, the next larger: blending two sizes would double a software driver's work, and blur.
    static SamplerState SamplerDownTo(int halvings) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = halvings,
        MipMapLevelOfDetailBias = ShippedPage.DetailBias,
    };

    /// <param name="clip">In the target's pixels, from the bottom left.</param>
    static Xna.Rectangle ScissorOf(Rect clip, int height)
    {
        var (left, top) = (Maths.Round(clip.X), Maths.Round(height - clip.Max.Y));
        var (right, bottom) = (Maths.Round(clip.Max.X), Maths.Round(height - clip.Y));
        return new(left, top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }
}
