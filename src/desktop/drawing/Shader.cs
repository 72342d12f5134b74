using Raylib_cs;

namespace Lexivo.Desktop;

/// <summary>A linked shader program. Matrices arrive as the engine keeps them, so shaders multiply row vectors.</summary>
sealed unsafe class Shader(string vertex, string fragment)
{
    const string Version = "#version 330\n";

    readonly Raylib_cs.Shader _program = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);

    public void Use() => Rlgl.EnableShader(_program.Id);

    public int Find(string uniform) => Raylib.GetShaderLocation(_program, uniform);

    public static void Set(int uniform, Vector4 value) => Rlgl.SetUniform(uniform, &value, (int)ShaderUniformDataType.Vec4, 1);

    public static void Set(int uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(uniform, value);
}
