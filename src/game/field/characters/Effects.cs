namespace Lexivo.Game;

/// <summary>The pooled effects that characters give off.</summary>
static class Effects
{
    const string Bundle = "fx";
    const string Folder = "Model/Prefabs/Fx/";

    /// <summary>How far an effect stands towards the camera in a side view, so that no figure hides it.</summary>
    public const float InFront = -3;

    public static SceneObject? Take(string path) =>
        voObjectPool.Instance?.Instantiate(Bundle, Folder + path, Vector3.Zero, Quaternion.Identity);

    /// <summary>Leaves an effect where a model is now, until it has played.</summary>
    public static void Play(SceneObject? model, SceneObject? effect, Vector3 offset)
    {
        if (model.Exists() && effect.Exists())
            voFxManager.Instance.Add(model, "root", effect, offset, eCoordinate.World);
        else
            voObjectPool.Instance?.Restore(effect);
    }
}
