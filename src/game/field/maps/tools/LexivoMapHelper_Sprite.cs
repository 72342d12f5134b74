namespace Lexivo.Game;

/// <summary>Adds sprites to the map of the running scene.</summary>
public static class LexivoMapHelper_Sprite
{
    const float LayerScale = 0.01f;

    /// <summary>A new, numbered object with an empty sprite renderer at its natural size in that layer, which is made if the map lacks it.</summary>
    public static SceneObject CeateSprite(eSpriteType spriteType)
    {
        var map = Scenes.Find(Lexivo_Map.RootName) ?? throw new InvalidOperationException("The scene has no map to add a sprite to.");
        var name = spriteType.ToString();
        if (map.Find(name) is not { } layer)
            map.Holding(layer = new SceneObject(name).At(0, 0, (int)spriteType).Scaled(LayerScale));

        var sprite = new SceneObject($"{name}Object_{layer.Children.Length + 1:000}", new SpriteRenderer { SortingLayer = name });
        sprite.LocalScale = Vector3.One / layer.LocalScale;
        sprite.SetParent(layer);
        return sprite;
    }
}
