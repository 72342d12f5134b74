namespace Lexivo.Game;

/// <summary>
/// Owns the picture that its image was given from a loose file or a download, which nothing else shows: the picture goes
/// when the image is given another and when the image goes, and with it the copy that the graphics card holds.
/// </summary>
sealed class LoosePicture : Component
{
    Texture? _picture;

    /// <summary>Shows a picture, or none, that the image is to own.</summary>
    public static void Show(Image image, Texture? picture)
    {
        image.Object.GetOrAdd<LoosePicture>().Keep(picture);
        image.Sprite = picture;
    }

    void Keep(Texture? picture)
    {
        _picture?.Destroy();
        _picture = picture;
    }

    protected override void OnDestroy() => Keep(null);
}
