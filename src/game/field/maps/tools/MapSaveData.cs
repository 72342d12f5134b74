/*
 * Turns the objects under a map's root into records and serializes them as JSON. Save takes the
 * portals from the map's own list, then walks the root's children and picks a record by layer
 * name. The image layers pass through SetSequencesAside, which splits animated pieces from still
 * sprites. The describing methods build on one another: Placed fills position and scale, Animated
 * and Image add to it, and Sequence, Describe and GroundImage finish the entry.
 */
namespace Lexivo.Game;

/// <summary>A map scene's layout as data, for tools outside the game.</summary>
public sealed class MapSaveData
{
    public MapSaveData_MapInfo info = new();

    /// <summary>Describes a map as JSON text.</summary>
    public static string Save(Lexivo_Map map)
    {
        var info = new MapSaveData_MapInfo { map_Number = map._mapInfo._mapNo, list_portal = [.. map.list_portal.Select(Describe)] };
        // The spawn point is a world position, unlike the other entries, which are local to their
        // parents. It stays null if the map has none.
        if (map.spawnPosition is { Position: var spawn })
            info.spawnPoint = new() { x = spawn.X, y = spawn.Y };

        foreach (var layer in map.Object.Children)
        {
            // Lower case lets "Collider" and "Front1" match whatever their casing. A child with a
            // name not listed here, such as "Ladder" or "Front2", is skipped.
            switch (layer.Name.ToLowerInvariant())
            {
                case "collider":
                    info.colliders = new() { list_collData = [.. layer.Children.Select(Placed<MapSaveData_MapInfo_Collider_InData>)] };
                    break;
                case "sky":
                    info.sky = Images(layer, info);
                    break;
                case "far":
                    info.farfield = Images(layer, info);
                    break;
                case "middle":
                    info.middlefield = Images(layer, info);
                    break;
                case "ground":
                    info.ground = new() { list_groundData = [.. SetSequencesAside(layer, info).Select(GroundImage)] };
                    break;
                case "front1":
                    info.near = Images(layer, info);
                    break;
            }
        }
        return Json.Serialize(new MapSaveData { info = info });
    }

    static MapSaveData_MapInfo_MapPosition Images(SceneObject layer, MapSaveData_MapInfo info) =>
        new() { list_imgData = [.. SetSequencesAside(layer, info).Select(Image<MapSaveData_MapInfo_MapPosition_ImgData>)] };

    /// <summary>Adds a layer's animated children to the map's own list, and returns its still sprites.</summary>
    static List<SpriteRenderer> SetSequencesAside(SceneObject layer, MapSaveData_MapInfo info)
    {
        List<SpriteRenderer> stills = [];
        foreach (var child in layer.Children)
        {
            // A portal's animation is kept out of the sequence list, because Describe already
            // writes it with the portal. Such a child still counts as a still if it has a sprite
            // renderer, and a child with neither component is dropped.
            if (child.Get<SequenceEffect>() is not null && child.Get<Portal>() is null)
                info.list_seqData.Add(Sequence(child));
            else if (child.Get<SpriteRenderer>() is { } sprite)
                stills.Add(sprite);
        }
        return stills;
    }

    // A sprite is flipped by reading its texture backwards.
    static T Image<T>(SpriteRenderer sprite) where T : MapSaveData_MapInfo_MapPosition_ImgData, new()
    {
        var image = Placed<T>(sprite.Object);
        (image.flip_x, image.flip_y) = (sprite.Material.TextureScale.X < 0, sprite.Material.TextureScale.Y < 0);
        image.orderInLayer = sprite.SortingOrder;
        image.imgName = sprite.Sprite?.Name ?? "";
        // The path is the name up to its first underscore: "cave_rock_02" gives "cave". A name
        // without one is used whole, and a missing sprite gives an empty path.
        image.path = image.imgName.Split('_')[0];
        return image;
    }

    static MapSaveData_MapInfo_MapPosition_ImgData_Ground GroundImage(SpriteRenderer sprite)
    {
        var image = Image<MapSaveData_MapInfo_MapPosition_ImgData_Ground>(sprite);
        // The box is copied as it is, not multiplied by the sprite's scale. Without one,
        // has_collider stays false and the numbers zero.
        if (sprite.Get<BoxCollider>() is { } box)
        {
            image.has_collider = true;
            (image.box_offset_x, image.box_offset_y) = (box.Center.X, box.Center.Y);
            (image.box_size_x, image.box_size_y) = (box.Size.X, box.Size.Y);
        }
        return image;
    }

    static MapSaveData_MapInfo_MapPosition_SeqData Sequence(SceneObject node)
    {
        var sequence = Animated<MapSaveData_MapInfo_MapPosition_SeqData>(node);
        sequence.str_materialName = MaterialName(node);
        // Sequences from all the image layers share one list, so each carries its renderer's
        // sorting layer.
        sequence.str_layer = node.Get<Renderer>()?.SortingLayer ?? "";
        return sequence;
    }

    static MapSaveData_MapInfo_Portal Describe(Portal portal)
    {
        var entry = Animated<MapSaveData_MapInfo_Portal>(portal.Object);
        // This is the target set on the portal itself, even when Portal.OnStart would take its
        // destination from the table.
        entry.map_Number = portal._targetMapID;
        // Keeps the texture name up to its first space, so "gate 01" becomes "gate". A portal
        // without an animation keeps an empty name.
        if (portal.Get<SequenceEffect>() is not null)
            entry.materialName = MaterialName(portal.Object).Split(' ')[0];
        return entry;
    }

    /// <summary>A material goes by the name of its texture.</summary>
    static string MaterialName(SceneObject node) => node.Get<Renderer>()?.Material.MainTexture?.Name ?? "";

    /// <summary>
    /// A node without a sequence keeps the record's defaults: zero counts, and isChangetime true.
    /// </summary>
    static T Animated<T>(SceneObject node) where T : MapSaveData_Animated, new()
    {
        var entry = Placed<T>(node);
        if (node.Get<SequenceEffect>() is { } effect)
        {
            (entry.width_imgCount, entry.height_imgCount, entry.total_imgCount) = (effect._width, effect._height, effect._imageCount);
            (entry.isChangetime, entry.time, entry.frame) = (effect._isTimer, effect._changeSec, effect._changeFrame);
            entry.isLoop = effect._isLoop;
        }
        return entry;
    }

    /// <summary>
    /// Values are relative to the parent, whose own offset and scale are not worked in: a sprite at
    /// x 250 in a layer scaled by 0.01 is written as 250, not 2.5.
    /// </summary>
    static T Placed<T>(SceneObject node) where T : MapSaveData_Placed, new() =>
        new() { x = node.LocalPosition.X, y = node.LocalPosition.Y, s_x = node.LocalScale.X, s_y = node.LocalScale.Y };
}
