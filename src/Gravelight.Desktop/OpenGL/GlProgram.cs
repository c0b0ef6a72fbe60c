/*
 * Builds a linked GLSL 3.30 program for a variant and feeds it its uniforms. The constructor
 * generates both stages from the same variant, links them and looks up the uniform locations once.
 * Use then makes the program current and sends the view and draw state, but binds no textures.
 * Calls need the OpenGL context current on their thread.
 */
using Silk.NET.OpenGL;
using Shader = Gravelight.Engine.Shader;

namespace Gravelight.Desktop;

/// <summary>What a batch needs of a program beyond its shader. Each leaves out what it can, as all of it costs.</summary>
/// <param name="Smooth">Blends colours across a quad; otherwise each triangle takes one corner's.</param>
readonly record struct GlVariant(Shader Shader, bool Lit, bool Masks, bool Smooth, bool Fills);

/// <summary>One compiled variant of a shader.</summary>
sealed class GlProgram
{
    readonly GL _gl;
    readonly uint _handle;
    /// <summary>
    /// A uniform that the variant's code leaves unused can be found as -1. OpenGL ignores values
    /// sent there, so Use need not know the variant.
    /// </summary>
    readonly int _view, _region, _texels, _a, _b, _ambient;

    public GlProgram(GL gl, GlVariant variant)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource(variant), variant.Shader);
        Attach(ShaderType.FragmentShader, FragmentSource(variant), variant.Shader);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            var log = gl.GetProgramInfoLog(_handle);
            throw new InvalidOperationException($"The shader {variant.Shader.Name} does not link: {log}");
        }

        (_view, _region, _texels) = (Find("view"), Find("region"), Find("texels"));
        (_a, _b, _ambient) = (Find("a"), Find("b"), Find("ambient"));
        // Uniform1 writes to the program in use, so this has to come first. The light map is read
        // from unit 1, while image keeps the default, unit 0.
        gl.UseProgram(_handle);
        gl.Uniform1(Find("lightMap"), 1);
    }

    public void Use(in Rect view, in DrawState state)
    {
        _gl.UseProgram(_handle);
        _gl.Uniform4(_view, view.X, view.Y, view.Width, view.Height);
        _gl.Uniform4(_region, state.Region);
        _gl.Uniform2(_texels, state.Texture.Size);
        _gl.Uniform4(_a, state.A);
        _gl.Uniform4(_b, state.B);
        _gl.Uniform3(_ambient, state.Ambient);
    }

    /// <summary>
    /// Scales the view rectangle to OpenGL's -1 to 1: in a view 100 wide that starts at 10, an x of
    /// 60 gives place 0.5, and so 0, the middle.
    /// </summary>
    static string VertexSource(GlVariant variant) => $$"""
        #version 330 core
        layout(location = 0) in vec2 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inMultiply;
        layout(location = 3) in vec4 inAdd;
        layout(location = 4) in uint inWord;
        uniform vec4 view;
        {{Varyings(variant, "out")}}

        void main()
        {
            vec2 place = (inPosition - view.xy) / view.zw;
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
            uv = inUv;
            multiply = inMultiply;
            {{(variant.Fills ? "add = inAdd.rgb;" : "")}}
            {{(variant.Shader.TakesWord ? "word = inWord;" : "")}}
            {{(variant.Lit ? "inView = place;" : "")}}
        }
        """;

    /// <summary>
    /// The body works in coordinates local to the region, and spriteAt turns them back: for a
    /// region starting at 0.5 and 0.25 wide, uv 0.625 becomes 0.5 and then 0.625 again. The added
    /// colour is scaled by alpha to stay premultiplied.
    /// </summary>
    static string FragmentSource(GlVariant variant) => $$"""
        #version 330 core
        {{Varyings(variant, "in")}}
        uniform sampler2D image, lightMap;
        uniform vec4 region, a, b;
        uniform vec2 texels;
        uniform vec3 ambient;
        out vec4 result;

        vec4 texel(vec2 at) { return texture(image, at); }
        vec4 spriteAt(vec2 at) { return texel(region.xy + at * region.zw); }

        vec4 paint(vec2 local)
        {
            {{variant.Shader.Body}}
        }

        void main()
        {
            vec4 pixel = paint((uv - region.xy) / region.zw);
            {{(variant.Masks ? "if (pixel.a < 0.5) discard;" : "")}}
            result = pixel * multiply{{(variant.Fills ? " + vec4(add * pixel.a, 0.0)" : "")}};
            {{(variant.Lit ? $"result.rgb *= ambient + texture(lightMap, inView).rgb * {Light2D.Headroom:F1};" : "")}}
        }
        """;

    /// <summary>
    /// Both stages must declare matching varyings or the link fails, hence one list for the two.
    /// GLSL demands flat for an integer, whatever Smooth says.
    /// </summary>
    static string Varyings(GlVariant variant, string direction)
    {
        var colours = variant.Smooth ? "noperspective" : "flat";
        return string.Join("\n", [
            $"noperspective {direction} vec2 uv;",
            $"{colours} {direction} vec4 multiply;",
            variant.Fills ? $"{colours} {direction} vec3 add;" : "",
            variant.Shader.TakesWord ? $"flat {direction} uint word;" : "",
            variant.Lit ? $"noperspective {direction} vec2 inView;" : "",
        ]);
    }

    int Find(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    void Attach(ShaderType type, string source, Shader shader)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {shader.Name} does not compile: {_gl.GetShaderInfoLog(stage)}");
        _gl.AttachShader(_handle, stage);
        // Only marks the stage for deletion: it lives on while attached to the program.
        _gl.DeleteShader(stage);
    }
}
