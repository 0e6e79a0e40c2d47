using System.Text;

namespace Durvik.Desktop;

/// <summary>What a draw call needs of a program beyond its shader pass's own options.</summary>
[Flags]
internal enum Variant
{
    None = 0,
    Rigid = 1,
    Skinned = 2,
    Clipped = 4,
    Textured = 8,
}

/// <summary>
/// One file of programs/, compiled with some options. Its uniforms are all vec4 or samplers; those whose names
/// start with an underscore are shader properties, and the others are filled by the <see cref="Painter"/>.
/// </summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private const int LongestText = 2048;

    private readonly int _name = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>How many there are now, each with what the driver compiled for the ways it was drawn in.</summary>
    public static int Held { get; private set; }

    /// <param name="recipe">The file's name, then its options, separated by spaces.</param>
    public GpuProgram(string recipe)
    {
        var words = recipe.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var source = string.Concat(words.Skip(1).Select(option => $"#define {option.ToUpperInvariant()}\n")) + Read("common") + Read(words[0]);
        var problems = Attach(Gl.VertexShader, "#define VERTEX\n#define between out\n" + source) + Attach(Gl.FragmentShader, "#define between in\n" + source);
        Gl.LinkProgram(_name);
        DetachStages();
        if (Ask(Gl.LinkStatus) == 0)
            throw new InvalidOperationException($"The program '{recipe}' does not compile: {problems}{LogOf(_name, Gl.GetProgramInfoLog)}");
        Use();
        Properties = FindUniforms();
        Held++;
    }

    /// <summary>Each with the texture unit it reads, if it is a sampler.</summary>
    public (ShaderProperty Property, int Location, int? Unit)[] Properties { get; }

    /// <summary>The pass whose camera and light it was last given.</summary>
    public long PreparedFor { get; set; } = -1;

    public void Use() => Gl.UseProgram(_name);

    public void Set(string uniform, params ReadOnlySpan<Vector4> vectors)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            return;
        fixed (Vector4* data = vectors)
            Gl.Uniform4fv(location, vectors.Length, data);
    }

    public void Set(string uniform, Matrix4x4 matrix)
    {
        if (_locations.TryGetValue(uniform, out var location))
            Gl.UniformMatrix4fv(location, 1, 0, &matrix);
    }

    public void Dispose()
    {
        Gl.DeleteProgram(_name);
        Held--;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file + ".glsl")!);
        return reader.ReadToEnd();
    }

    private static string LogOf(int name, delegate* unmanaged<int, int, int*, byte*, void> ask)
    {
        var text = stackalloc byte[LongestText];
        var length = 0;
        ask(name, LongestText, &length, text);
        return Encoding.ASCII.GetString(text, length);
    }

    private int Ask(int what)
    {
        int answer;
        Gl.GetProgramiv(_name, what, &answer);
        return answer;
    }

    /// <returns>The compiler's complaints.</returns>
    private string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.Text("#version 330 core\n" + source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_name, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        Gl.DeleteShader(shader);
        return log;
    }

    /// <summary>
    /// A linked program no longer needs its stages, which were marked for deletion when they were compiled: detached, the driver
    /// frees what it kept of them, their source and compiled form.
    /// </summary>
    private void DetachStages()
    {
        const int Stages = 2;
        int count;
        int* shaders = stackalloc int[Stages];
        Gl.GetAttachedShaders(_name, Stages, &count, shaders);
        for (var i = 0; i < count; i++)
            Gl.DetachShader(_name, shaders[i]);
    }

    private (ShaderProperty, int, int?)[] FindUniforms()
    {
        List<(ShaderProperty, int, int?)> properties = [];
        var text = stackalloc byte[LongestText];
        for (int i = 0, units = 0; i < Ask(Gl.ActiveUniforms); i++)
        {
            int length, count, type;
            Gl.GetActiveUniform(_name, i, LongestText, &length, &count, &type, text);
            var name = Encoding.ASCII.GetString(text, length).Replace("[0]", "");
            var location = _locations[name] = Gl.GetUniformLocation(_name, text);
            int? unit = type == Gl.Sampler2D ? units++ : null;
            if (unit is not null)
                Gl.Uniform1i(location, unit.Value);
            if (name.StartsWith('_'))
                properties.Add((name, location, unit));
        }
        return [.. properties];
    }
}
