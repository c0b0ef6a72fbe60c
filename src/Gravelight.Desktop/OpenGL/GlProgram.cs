using Silk.NET.OpenGL;
using Shader = Gravelight.Engine.Shader;

namespace Gravelight.Desktop;

/// <summary>One compiled variant of a shader. Lighting and masking are left out of those that do without, as they cost.</summary>
sealed class GlProgram
{
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inMultiply;
        layout(location = 3) in vec4 inAdd;
        uniform vec4 view;
        noperspective out vec2 uv;
        noperspective out vec4 multiply;
        noperspective out vec3 add;
        noperspective out vec2 inView;

        void main()
        {
            inView = (inPosition - view.xy) / view.zw;
            gl_Position = vec4(inView * 2.0 - 1.0, 0.0, 1.0);
            uv = inUv;
            multiply = inMultiply;
            add = inAdd.rgb;
        }
        """;

    readonly GL _gl;
    readonly uint _handle;
    readonly int _view, _region, _texels, _a, _b, _ambient;

    public GlProgram(GL gl, Shader shader, bool lit, bool masks)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource, shader);
        Attach(ShaderType.FragmentShader, FragmentSource(shader, lit, masks), shader);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {shader.Name} does not link: {gl.GetProgramInfoLog(_handle)}");

        (_view, _region, _texels) = (Find("view"), Find("region"), Find("texels"));
        (_a, _b, _ambient) = (Find("a"), Find("b"), Find("ambient"));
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

    static string FragmentSource(Shader shader, bool lit, bool masks) => $$"""
        #version 330 core
        noperspective in vec2 uv;
        noperspective in vec4 multiply;
        noperspective in vec3 add;
        noperspective in vec2 inView;
        uniform sampler2D image, lightMap;
        uniform vec4 region, a, b;
        uniform vec2 texels;
        uniform vec3 ambient;
        out vec4 result;

        vec4 texel(vec2 at) { return texture(image, at); }
        vec4 spriteAt(vec2 at) { return texel(region.xy + at * region.zw); }

        vec4 paint(vec2 local)
        {
            {{shader.Body}}
        }

        void main()
        {
            vec4 pixel = paint((uv - region.xy) / region.zw);
            {{(masks ? "if (pixel.a < 0.5) discard;" : "")}}
            result = pixel * multiply + vec4(add * pixel.a, 0.0);
            {{(lit ? $"result.rgb *= ambient + texture(lightMap, inView).rgb * {Light2D.Headroom:F1};" : "")}}
        }
        """;

    int Find(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    void Attach(ShaderType type, string source, Shader shader)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {shader.Name} does not compile: {_gl.GetShaderInfoLog(stage)}");
        _gl.AttachShader(_handle, stage);
        _gl.DeleteShader(stage);
    }
}
