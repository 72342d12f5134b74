namespace Lexivo.Game;

public static partial class voEngineUtils
{
    public const string RenderCameraPath = "Camera/RenderCamera";

    /// <summary>
    /// Downloads a picture in the background, shows it and, given a path, saves it as PNG. The image owns the picture, which
    /// goes with it. When the download fails or the image is gone by then, nothing happens at all.
    /// </summary>
    public static void LoadTexture(string uri, string? pathName, Image? image, bool adjustSize, Action? onFinish = null) =>
        Download(uri, request =>
        {
            if (!image.Exists() || request.Picture is not { } picture)
                return;

            LoosePicture.Show(image, picture);
            if (adjustSize)
                image.TakeSpriteSize();
            if (!string.IsNullOrEmpty(pathName))
                WholeFile.Write(pathName, picture.EncodePng());
            onFinish?.Invoke();
        });

    /// <summary>
    /// Downloads a sound in the background and makes it the source's clip. The file itself tells its format, and it is
    /// not saved, so the path and the type play no part.
    /// </summary>
    public static void LoadAnimClip(string uri, string? pathName, AudioSource? audioSource, AudioFormat audioType = AudioFormat.Ogg) =>
        Download(uri, request =>
        {
            if (audioSource.Exists() && request.Sound is { } clip)
                audioSource.Clip = clip;
        });

    /// <summary>Null when the file is no PNG or JPEG picture; a read error is thrown.</summary>
    public static Picture? LoadTextureFromFile(string path) => Picture.Decode(File.ReadAllBytes(path));

    /// <inheritdoc cref="LoadTextureFromFile"/>
    public static Sprite? LoadSpriteFromFile(string path) => LoadTextureFromFile(path);

    /// <summary>Sets up an off-screen camera. The image shows what <see cref="ReadRenderTexture"/> last took from it.</summary>
    public static void CreateRenderCamera(
        Image image, Vector3 position, int width, int height,
        out Camera camera, out RenderTexture renderTexture, out RenderTexture texture, out SceneObject modelPosition)
    {
        var rig = voResources.Require<SceneObject>("camera", RenderCameraPath).Clone();
        rig.LocalPosition = position;
        camera = rig.Require<Camera>();
        camera.Aspect = 1;
        camera.Target = renderTexture = new(width, height);
        modelPosition = rig.Children[0];
        image.Sprite = texture = new(width, height);
    }

    /// <summary>Has the camera render this frame, and the texture take a copy.</summary>
    public static void ReadRenderTexture(Camera camera, RenderTexture renderTexture, RenderTexture texture)
    {
        camera.Render();
        renderTexture.CopyTo(texture);
    }

    static void Download(string uri, Action<WebRequest> onDone)
    {
        voRoutineHost.StartRoutine(Steps());

        IEnumerator Steps()
        {
            using var request = WebRequest.Get(uri);
            yield return request;
            onDone(request);
        }
    }
}
