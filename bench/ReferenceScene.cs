/*
 * Draws a fixed scene straight through Raylib in the rig's window, as a measure of the machine to
 * hold the game's drawing figures against. Time loads the resources, resets the graphics state,
 * times the frames and unloads; Measure repeats that and keeps the smallest median.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Lexivo.Bench;

/// <summary>The yardstick for drawing on this machine: 300 meshes, 200 quads and 50 labels in bare Raylib.</summary>
sealed class ReferenceScene : IBudget
{
    public const int Frames = 20;

    const int Meshes = 300;
    const int Quads = 200;
    const int Labels = 50;

    public IEnumerable<Figure> Measure(Rig rig) =>
        [new($"Bare Raylib: {Meshes} meshes, {Quads} quads, {Labels} labels", Enumerable.Range(0, Rig.DrawingRounds).Min(_ => Time(rig)), "ms")];

    /// <summary>The median of a frame in the rig's window, in milliseconds.</summary>
    public static double Time(Rig rig)
    {
        // Uploading meshes and textures needs an open window with its graphics context, so the
        // window is asked for first.
        _ = rig.Window;
        var ball = Raylib.GenMeshSphere(0.25f, 12, 16);
        var material = Raylib.LoadMaterialDefault();
        var checks = Raylib.GenImageChecked(64, 64, 8, 8, Color.Gold, Color.Violet);
        var texture = Raylib.LoadTextureFromImage(checks);
        var camera = new Camera3D(new(0, 0, 10), Vector3.Zero, Vector3.UnitY, 9, CameraProjection.Orthographic);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        RestoreRaylibState();

        var frame = Rig.Time(() =>
        {
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            // Rows of 25: the last mesh, 299, lies in column 24 of row 11, at x 7.2 and y 3.8,
            // inside the camera's view height of 9.
            for (var i = 0; i < Meshes; i++)
                Raylib.DrawMesh(ball, material, Raymath.MatrixTranslate(i % 25 * 0.6f - 7.2f, i / 25 * 0.7f - 3.9f, 0));
            Raylib.EndMode3D();

            for (var i = 0; i < Quads; i++)
                Raylib.DrawTexture(texture, i % 20 * 64, i / 20 * 72, Color.White);
            for (var i = 0; i < Labels; i++)
                Raylib.DrawText("Label of a player", i % 5 * 250, i / 5 * 70, 24, Color.Black);
            // Raylib only queues quads and text; without this flush they would not be drawn before
            // the swap or counted in the frame.
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
        }, Frames, warmUp: 5);

        Raylib.UnloadTexture(texture);
        Raylib.UnloadImage(checks);
        Raylib.UnloadMesh(ball);
        return frame.Median;
    }

    // The game draws past Raylib's own batch and leaves the card set up its own way.
    static void RestoreRaylibState()
    {
        const int CullBack = 1;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }
}
