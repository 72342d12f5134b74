/*
 * Finds the renderers of a scene object and reads or changes their materials. The setters that
 * take an object gather a list through MaterialsOf and then write to each material in it, while
 * those that take materials work on whatever set the caller has gathered, such as the result of
 * GetMaterials. A shader given by name is resolved to a Shading before it is assigned. These
 * methods keep no state between calls.
 */
namespace Lexivo.Game;

// A shader is a way of shading, and is named after it.
public static partial class voEngineUtils
{
    public static T? GetRenderer<T>(SceneObject target) where T : Renderer => target.GetBelow<T>();

    /// <summary>
    /// Null when the target has no renderer of that kind, which GetFloat relies on to tell a miss
    /// from a hit.
    /// </summary>
    public static Material? GetMaterial<T>(SceneObject target) where T : Renderer => GetRenderer<T>(target)?.Material;

    /// <summary>The renderers here and below, but for those on objects with that tag.</summary>
    public static List<Renderer> GetRenderers(SceneObject target, string cullTag) =>
        target.GetAllBelow<Renderer>().FindAll(renderer => renderer.Object.Tag != cullTag);

    /// <summary>
    /// The tag is compared on the renderer's own object only, so an untagged child of a tagged
    /// object still contributes its material.
    /// </summary>
    public static List<Material> GetMaterials(SceneObject target, string cullTag) =>
        GetRenderers(target, cullTag).ConvertAll(renderer => renderer.Material);

    /// <summary>
    /// Reaches MeshRenderers alone; for other kinds, pass the result of GetMaterials to the
    /// overload below.
    /// </summary>
    public static void SetFloat(SceneObject target, string property, float value) =>
        SetFloat(MaterialsOf<MeshRenderer>(target), property, value);

    public static void SetFloat(IEnumerable<Material> materials, string property, float value)
    {
        // Materials whose shading lacks the property are skipped, so a mixed set can be passed
        // without sorting it first.
        foreach (var material in materials.Where(material => material.Has(property)))
            material.SetFloat(property, value);
    }

    public static void SetColor(SceneObject target, string property, Color color)
    {
        foreach (var material in MaterialsOf<MeshRenderer>(target).Where(material => material.Has(property)))
            material.SetColor(property, color);
    }

    /// <summary>False, with the largest float, when there is no such renderer.</summary>
    public static bool GetFloat<T>(SceneObject target, string property, out float value) where T : Renderer
    {
        var material = GetMaterial<T>(target);
        value = material?.GetFloat(property) ?? float.MaxValue;
        // Rests on the material and not on the value read, so a stored float.MaxValue still gives
        // true.
        return material is not null;
    }

    public static void ChangeShader(Material material, Shading shader) => material.Shading = shader;

    public static void ChangeShader(IEnumerable<Material> materials, string shaderName)
    {
        // Looked up once and before the loop, so an unknown name throws while the materials are
        // still unchanged, and does so even for an empty set.
        var shader = Material.FindShading(shaderName) ?? throw new ArgumentException($"There is no shader {shaderName}.");
        foreach (var material in materials)
            ChangeShader(material, shader);
    }

    public static void ChangeShader<T>(SceneObject target, string shaderName) where T : Renderer =>
        ChangeShader(MaterialsOf<T>(target), shaderName);

    /// <summary>
    /// Changes the material of each MeshRenderer found, not just one.
    /// </summary>
    public static void ChangeShaderSingleMaterial(SceneObject target, Shading shader) =>
        MaterialsOf<MeshRenderer>(target).ForEach(material => ChangeShader(material, shader));

    /// <summary>Shows the meshes in a shader without their textures.</summary>
    public static void ChangeShader_test(SceneObject target, Shading shader) =>
        MaterialsOf<MeshRenderer>(target).ForEach(material => (material.MainTexture, material.Shading) = (null, shader));

    /// <summary>Puts a capsule in the scene, to mark a place.</summary>
    public static SceneObject DrawPrimitive(Vector3 position, Color color) =>
        new SceneObject("Capsule", new MeshRenderer { Mesh = Mesh.Capsule(0.5f, 2), Material = { Color = color } })
            .At(position.X, position.Y, position.Z)
            .Spawn();

    static List<Material> MaterialsOf<T>(SceneObject target) where T : Renderer =>
        target.GetAllBelow<T>().ConvertAll(renderer => renderer.Material);
}
