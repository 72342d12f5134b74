namespace Lexivo.Desktop;

/// <summary>Draws the running world: the cameras that feed textures, the window's cameras, then the widgets.</summary>
sealed class Graphics
{
    /// <summary>Textures are drawn this many times as large and shown reduced, which smooths their edges.</summary>
    const int Oversampling = 2;

    /// <summary>A portrait's outline is as wide as if the portrait were this many units high.</summary>
    const float PortraitUnits = 130;

    static readonly Color Emptiness = Color.Hex(0x2B2D5B);

    readonly Batch _batch = new();
    readonly GlyphAtlas _glyphs;
    readonly Residents<Mesh, InkedMesh> _meshes = new(mesh => new(mesh));
    readonly Residents<Texture, Surface> _surfaces;
    readonly TargetSurfaces _targets = new();
    readonly Queue<(Portrait Portrait, Surface Surface)> _blankPortraits = [];
    readonly List<Surface> _unmipped = [];
    readonly List<Camera> _cameras = [];
    readonly Brush _brush;
    readonly ScenePass _scene;
    readonly WidgetPainter _widgets;
    WorldToken? _world;
    Portrait? _inked;

    public Graphics()
    {
        _glyphs = new(_batch);
        _surfaces = new(Upload, LetGo);
        _brush = new(_batch, _glyphs, SurfaceOf);
        _scene = new(_batch, _brush, mesh => _meshes[mesh], SurfaceOf);
        _widgets = new(_batch, _glyphs, SurfaceOf, _scene);
    }

    /// <summary>Clears the depth of the target, and its colour if one is given.</summary>
    public static void Clear(Color? color)
    {
        var bytes = (color ?? Color.Clear).Premultiplied.Packed;
        var paints = color is not null;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Draw(Vector2 pixels)
    {
        ForgetEndedWorld();
        _glyphs.Settle();
        _unmipped.ForEach(static surface => surface.MakeMipmaps());
        _unmipped.Clear();
        ListCameras();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        DrawTargets();
        PrepareSoon();

        // Only drawing shows which portraits are wanted. One that the window meets stays clear until the next frame,
        // which would otherwise have to draw the window twice, and its mipmaps wait for the frame after that.
        while (_blankPortraits.TryDequeue(out var blank))
            Log.Guard(blank, DrawPortrait);
        DrawWindow(pixels);

        _meshes.EndFrame();
        _surfaces.EndFrame();
    }

    void ForgetEndedWorld()
    {
        var world = World.Service<WorldToken>();
        if (world == _world)
            return;

        _world = world;
        _inked = null;
        _blankPortraits.Clear();
        _unmipped.Clear();
        _meshes.Dispose();
        _surfaces.Dispose();
        _targets.Dispose();
    }

    /// <summary>
    /// Makes one texture that is soon to be shown ready. A portrait takes three frames, which share its cost: the
    /// outlines of its meshes in one, its drawing in the next, and its mipmaps at the start of the third.
    /// </summary>
    void PrepareSoon()
    {
        if (_inked is { } inked)
        {
            _inked = null;
            if (inked.Exists())
                _surfaces.Prepare(inked);
            return;
        }

        var soon = Visuals.Current.Soon;
        while (soon.TryDequeue(out var texture))
        {
            if (!texture.Exists() || _surfaces.Holds(texture))
                continue;

            if (texture is RenderTexture target)
            {
                _targets.Prepare(target.Width * Oversampling, target.Height * Oversampling);
                return;
            }

            if (texture is not Portrait portrait)
            {
                _surfaces.Prepare(texture);
                return;
            }

            foreach (var renderer in portrait.FindRenderers())
            {
                if (renderer is MeshRenderer { Mesh: { } mesh })
                    _ = _meshes[mesh];
            }
            _inked = portrait;
            return;
        }
    }

    void ListCameras()
    {
        _cameras.Clear();
        foreach (var camera in Visuals.Current.Cameras)
        {
            if (camera.IsRunning || camera.IsRenderRequested)
                _cameras.Add(camera);
            camera.IsRenderRequested = false;
        }
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    void DrawTargets()
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target.OrNull() is not { } target)
                continue;

            _surfaces[target].BecomeTarget();
            Clear(camera.Background);
            DrawCamera(camera, target.Size * Oversampling, target.Height);
        }
    }

    void DrawWindow(Vector2 pixels)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        Rlgl.DisableDepthTest();
        Clear(Emptiness);

        foreach (var camera in _cameras)
        {
            if (camera.Target is not null)
                continue;

            Clear(camera.Background.A > 0 ? camera.Background with { A = 1 } : null);
            DrawCamera(camera, pixels, Screen.Area.Height);
        }

        _widgets.Begin(pixels);
        Log.Guard<IPainter>(_widgets, Interface.Draw);
        _widgets.End();
    }

    void DrawCamera(Camera camera, Vector2 pixels, float units) =>
        _scene.Draw(Visuals.Current.Renderers, camera.CullingMask, new(camera.View, camera.Projection, pixels, units));

    void DrawPortrait((Portrait Portrait, Surface Surface) blank)
    {
        var (portrait, surface) = blank;
        if (!portrait.Exists())
            return;

        var (center, radius, yaw, pitch) = portrait.Framing;
        var view = Matrix4x4.CreateLookToLeftHanded(center, Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward, Vector3.Up);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -20 * radius, 20 * radius);

        surface.BecomeTarget();
        Clear(Color.Clear);
        _scene.Draw(portrait.FindRenderers(), LayerMask.All, new(view, projection, portrait.Size * Oversampling, PortraitUnits));
        surface.StopBeingTarget();
        _unmipped.Add(surface);
    }

    /// <summary>A texture that is a copy is shown straight from its source for as long as that exists.</summary>
    Surface SurfaceOf(Texture texture) => _surfaces[(texture as RenderTexture)?.Source.OrNull() ?? texture];

    Surface Upload(Texture texture)
    {
        if (texture is Picture picture)
            return Surface.Of(picture);

        var (width, height) = (texture.Width * Oversampling, texture.Height * Oversampling);
        if (texture is RenderTexture)
            return _targets.Take(width, height);

        var surface = new Surface(width, height);
        if (texture is Portrait portrait)
            _blankPortraits.Enqueue((portrait, surface));
        return surface;
    }

    void LetGo(Texture texture, Surface surface)
    {
        if (texture is RenderTexture)
            _targets.Give(surface);
        else
            surface.Dispose();
    }

    /// <summary>Tells one world from the next without keeping either alive.</summary>
    sealed class WorldToken;
}
