/*
 * Draws mesh batches in two passes, solid ones first and see-through ones blended over the sky,
 * with one shader variant for plain batches and one for textured ones. The public Draw splits the
 * sorted list, the private Draw walks one part and flushes the feed wherever the texture changes,
 * and TextureOf paints a sprite into a texture when it is first needed. The feed must be begun
 * before batches are added, and flushed before the program or texture changes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Draws batches of lit meshes.</summary>
internal sealed class MeshPainter
{
    private const int TextureSize = 128;

    private readonly GL gl;
    private readonly IMeshFeed feed;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly Dictionary<Sprite, uint> textures = [];

    public MeshPainter(GL gl, IMeshFeed feed, bool softShadows)
    {
        (this.gl, this.feed) = (gl, feed);
        string[] defines = softShadows ? [feed.ShaderDefine, "SOFT_SHADOWS"] : [feed.ShaderDefine];
        (plain, textured) = (new(gl, "Mesh", defines), new(gl, "Mesh", [.. defines, "TEXTURED"]));
    }

    /// <param name="batches">What to draw.</param>
    /// <param name="from">The camera and the light.</param>
    /// <param name="viewport">The pixels that are being drawn into.</param>
    /// <param name="air">Fog, sky and shadows; without it the meshes stand in clear studio light.</param>
    public void Draw(MeshBatches batches, in Viewpoint from, PixelRect viewport, Atmosphere? air = null)
    {
        var sorted = batches.Sorted();
        // The split relies on Sorted putting see-through batches last. With no solid batch
        // FindLastIndex gives -1, so solids is 0 and the first pass is empty.
        var solids = sorted.FindLastIndex(static batch => !batch.Key.IsSeeThrough) + 1;
        feed.Begin(sorted, from.ViewProjection, viewport);
        air?.Shadows.Complete();
        gl.Disable(EnableCap.Blend);
        Draw(CollectionsMarshal.AsSpan(sorted)[..solids], from, air);
        air?.DrawSky();
        gl.Enable(EnableCap.Blend);
        // See-through surfaces are still tested against the solids' depth but write none, so they
        // don't cut holes in one another. Writing must be on again afterwards, because clearing
        // the depth buffer obeys this mask too.
        gl.DepthMask(false);
        Draw(CollectionsMarshal.AsSpan(sorted)[solids..], from, air);
        gl.DepthMask(true);
    }

    private static void Prepare(ShaderProgram program, in Viewpoint from, Atmosphere? air)
    {
        program.Use().Set("uViewProjection", from.ViewProjection);
        program.Set("uEye", from.Eye);
        program.Set("uToSun", from.ToSun);
        program.Set("uSunColor", from.SunColor);
        program.Set("uShadowMap", ShadowMap.TextureUnit);
        program.Set("uToShadowMap", air?.Shadows.FromWorld ?? default);
        program.Set("uFog", Vector2.Zero);
        // Apply runs last, so that whatever it sets replaces the values for clear air above.
        air?.Apply(program);
    }

    private void Draw(ReadOnlySpan<MeshBatches.Batch> batches, in Viewpoint from, Atmosphere? air)
    {
        for (var i = 0; i < batches.Length; i++)
        {
            var sprite = batches[i].Key.Texture;
            // Textures none, none, A, A, B make three runs. The test for i == 0 gets a program
            // prepared even when the first batch has no texture.
            if (i == 0 || sprite != batches[i - 1].Key.Texture)
            {
                feed.Flush();
                Prepare(sprite is null ? plain : textured, from, air);
                if (sprite is not null)
                    gl.BindTexture(TextureTarget.Texture2D, TextureOf(sprite));
            }
            feed.Add(batches[i]);
        }
        feed.Flush();
    }

    private uint TextureOf(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var texture))
            return texture;
        // The drawing is stretched to fill the square: a sprite of 64 by 32 units is scaled by 2
        // across and 4 down.
        using var pixels = Pixels.Of(TextureSize, TextureSize, sprite.Size ?? new(TextureSize), sprite.Draw);
        texture = gl.CreateColorTexture(TextureSize, TextureSize, pixels);
        // Works on the texture that CreateColorTexture left bound. The mipmaps must exist for the
        // filter set next, which replaces the plain linear one.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return textures[sprite] = texture;
    }
}
