/*
 * Draws an inked mesh with a shader compiled with or without a texture, as the constructor is
 * told. The vertex shader handles surface and outline in one draw: the fourth component of a
 * vertex's direction is 0 on the surface and 1 on the outline, which is pushed outwards and takes
 * the ink colour. The fragment shader then splits the surface into a lit and a shaded tone. Draw
 * binds the program before it sets the uniforms, as they go to the bound program.
 */
namespace Lexivo.Desktop;

/// <summary>Draws meshes in two tones with an ink outline. The light always falls over the viewer's left shoulder.</summary>
sealed class ToonShader
{
    const int CullClockwise = 1;
    const int CullCounterClockwise = 0;

    /// <summary>
    /// Multiplying the outline by the clip-space w cancels the perspective division, so its width
    /// on screen is constant up to a w of 12 and shrinks beyond: at 24 it is half. Clearing alpha
    /// through style.w makes premultiplied blending add the colour instead of covering.
    /// </summary>
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 direction;
        layout(location = 2) in vec2 place;
        layout(location = 3) in vec4 paint;
        uniform mat4 toClip, turnToView;
        uniform vec4 tint, ink, part;
        uniform vec4 style; // xy: the outline's width in clip space; z: 1 if it is shaded; w: 1 if it covers, 0 if it adds
        out vec4 color;
        out vec3 uv; // z: how much of the texture shows
        out float light;

        const vec3 ToLight = normalize(vec3(-0.48, 0.46, -0.75));
        const float ShadeBelow = 0.02;
        const float OutlineThinsBeyond = 12.0;

        void main()
        {
            vec3 facing = direction.xyz * mat3(turnToView);
            facing *= length(direction.xyz) / max(length(facing), 1e-12);
            gl_Position = vec4(position, 1.0) * toClip;
            gl_Position.xy += facing.xy * style.xy * direction.w * min(gl_Position.w, OutlineThinsBeyond);

            color = mix(paint * tint, ink * paint.a, direction.w) * vec4(1.0, 1.0, 1.0, style.w);
            uv = vec3(part.xy + place * part.zw, 1.0 - direction.w);
            bool shaded = style.z > 0.0 && direction.w == 0.0 && facing != vec3(0.0);
            light = shaded ? dot(facing, ToLight) - ShadeBelow : 1.0;
        }
        """;

    /// <summary>
    /// The blank first line ends the define that the constructor may put in front. Dividing light
    /// by its change per pixel softens the edge between the tones to about one pixel, whatever the
    /// mesh's size on screen.
    /// </summary>
    const string FragmentShader = """

        in vec4 color;
        in vec3 uv;
        in float light;
        uniform sampler2D picture;
        out vec4 pixel;

        const vec4 Shade = vec4(0.85, 0.81, 0.85, 1.0);

        void main()
        {
            float lit = clamp(light / max(fwidth(light), 1e-4) + 0.5, 0.0, 1.0);
            pixel = color * mix(Shade, vec4(1.0), lit);
        #ifdef TEXTURED
            pixel *= mix(vec4(1.0), texture(picture, uv.xy), uv.z);
        #endif
        }
        """;

    readonly Shader _shader;
    readonly int _toClip;
    readonly int _turnToView;
    readonly int _tint;
    readonly int _ink;
    readonly int _part;
    readonly int _style;

    public ToonShader(bool textured)
    {
        _shader = new(VertexShader, (textured ? "#define TEXTURED" : "") + FragmentShader);
        (_toClip, _turnToView) = (_shader.Find("toClip"), _shader.Find("turnToView"));
        (_tint, _ink, _part, _style) = (_shader.Find("tint"), _shader.Find("ink"), _shader.Find("part"), _shader.Find("style"));
    }

    public void Draw(InkedMesh mesh, in Matrix4x4 toWorld, Material material, Color tint, in Viewpoint viewpoint)
    {
        var toon = material.Shading == Shading.Toon;
        var outline = toon ? viewpoint.Unit * material.OutlineWidth : Vector2.Zero;
        // The inverse transpose keeps normals perpendicular under uneven scaling. A matrix
        // flattened to zero along an axis has no inverse, and the view's own turn then stands in.
        var turn = Matrix4x4.Invert(toWorld * viewpoint.View, out var inverse) ? Matrix4x4.Transpose(inverse) : viewpoint.View;

        _shader.Use();
        Shader.Set(_toClip, toWorld * viewpoint.ToClip);
        Shader.Set(_turnToView, turn);
        Shader.Set(_tint, tint.Premultiplied);
        Shader.Set(_ink, material.OutlineColor.Faded(toon ? tint.A : 0).Premultiplied);
        Shader.Set(_part, new Vector4(material.TextureOffset, material.TextureScale.X, material.TextureScale.Y));
        Shader.Set(_style, new Vector4(outline, toon ? 1 : 0, material.Shading == Shading.Additive ? 0 : 1));

        Rlgl.EnableBackfaceCulling();
        // A mirroring scale, such as -1 along one axis, has a negative determinant and reverses
        // the winding of triangles, so the culled side swaps with it.
        Rlgl.SetCullFace(toWorld.GetDeterminant() < 0 ? CullClockwise : CullCounterClockwise);
        mesh.Draw();
    }
}
