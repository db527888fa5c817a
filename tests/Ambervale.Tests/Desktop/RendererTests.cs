/*
 * Builds small scenes on a headless stage, renders them and checks pixel colours, draw counts,
 * card memory and allocations. The constructor gives each test a fresh stage in daylight: a camera
 * at height 20 looking straight down on a grass tile scaled by 100. Tests add tiles or interface
 * nodes, then either take a bitmap through Picture and sample it with At, or call Render and read
 * the counters. At projects through the camera as it stands at the call, so sample a picture
 * before moving the camera.
 */
using Ambervale.Desktop.Rendering;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Ui;
using Ambervale.Game.Ambience;
using Ambervale.Game.Ui.Kit;
using Ambervale.Tests.Support.Hosting;
using SkiaSharp;

namespace Ambervale.Tests.Desktop;

/// <summary>A meadow seen from straight above, under the game's own light, judged by its pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Grass = Color.Hex(0xB9D68C);
    private static readonly Color Red = Color.Hex(0xE8503F);
    /// <summary>
    /// One mesh shared by the ground and the coloured tiles, which lets the draw-count test expect
    /// a single draw for all of them.
    /// </summary>
    private static readonly Mesh Tile = new MeshBuilder().Plate(Surface.Painted(glow: 1), Vector3.Zero, Vector2.One).Build();

    private readonly HeadlessStage world = new();
    private readonly GameNightMode light;

    public RendererTests()
    {
        Stage.Viewport = new Vector2(640, 360);
        Stage.Camera.EulerAngles = new Vector3(90, 0, 0);
        Stage.Camera.Position = new Vector3(0, 20, 0);
        light = new GameNightMode(ContentFolder.Shipped, Stage.Lighting);
        light.Initialize();
        light.OnNightModeChanged(false);
        AddTile(Vector3.Zero, Grass).Scale = new Vector3(100);
    }

    private Stage Stage => world.Stage;

    public void Dispose()
    {
        // Disposing first means that errors logged while the stage is torn down fail the test too.
        world.Dispose();
        Assert.Empty(world.Host.Log.Errors);
    }

    /// <summary>
    /// Colours must hold at every level and render scale, while the shadow must appear only from
    /// level 1 and the glow only from level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(0, 0.7f)]
    [InlineData(1, 0.8f)]
    [InlineData(2, 0.9f)]
    [InlineData(3, 1f)]
    public void Each_quality_level_keeps_the_colours_and_adds_its_effect(int quality, float scale)
    {
        (Stage.Graphics.QualityLevel, Stage.Graphics.RenderScale) = (quality, scale);
        MeshNode roof = AddTile(new Vector3(-2, 2, 1), Red);
        MeshNode mirrored = AddTile(new Vector3(3, 0.1f, -2), Red);
        // A negative scale on one axis reverses the winding of the triangles, so this tile would
        // vanish if culling ignored the mirroring.
        mirrored.Scale = new Vector3(-1, 1, 1);
        Vector3 sun = Stage.Lighting.Sun.Forward;

        using SKBitmap day = Picture();
        Vector3 open = At(day, new Vector3(4, 0, 2));
        AssertNear(Grass, open);
        AssertNear(Red, At(day, roof.Position));
        AssertNear(Red, At(day, mirrored.Position));
        // Follows the sun's ray from the roof down to y = 0: with a height of 2 and sun.Y of -0.8
        // it moves 2.5 times the sun's direction. Dividing by the open ground leaves only the
        // shade's tint, which must be darker and bluer.
        Vector3 shade = At(day, roof.Position - sun * roof.Position.Y / sun.Y) / open;
        Assert.Equal(quality >= 1, shade.Y < 0.85f && shade.Z > shade.X);

        light.OnNightModeChanged(true);
        mirrored.Material!.EmissionStrength = light.nightEmission;
        using SKBitmap night = Picture();
        float dark = At(night, new Vector3(4, 0, 2)).X;
        Assert.True(dark < 0.3f && At(night, mirrored.Position).X > 0.9f);
        // This point is off the tile, so any red above the dark ground is light spilling over the
        // edge.
        Assert.Equal(quality >= 2, At(night, mirrored.Position + new Vector3(0, 0, 0.58f)).X > dark + 0.03f);
    }

    [Fact]
    public void Overlays_blend_over_the_ground_and_the_grid_runs_between_the_tiles()
    {
        var over = new Vector3(-5, 0.1f, 0);
        Stage.Root.Add(new MeshNode(Tile) { Shading = Shading.Unlit, Color = Red, Alpha = 0.5f, Position = over });
        MeshNode grid = Stage.Root.Add(new MeshNode(Tile) { Shading = Shading.Grid, Color = Color.Black });
        (grid.Position, grid.Scale) = (new Vector3(0, 0.01f, 0), new Vector3(5));

        using SKBitmap picture = Picture();
        AssertNear(Color.Lerp(Grass, Red, 0.5f), At(picture, over));
        // x = 1.5 lies halfway between the tile centres 1 and 2, where a line must darken the
        // ground; x = 1 is a centre and stays clear.
        Assert.True(At(picture, new Vector3(1.5f, 0, 1)).Y < At(picture, new Vector3(1, 0, 1)).Y - 0.05f);
    }

    [Fact]
    public void Shadows_stand_still_while_the_camera_pans()
    {
        Stage.Graphics.QualityLevel = 1;
        // Without perspective the roof and the ground shift by the same number of pixels, so one
        // offset aligns the whole picture.
        Stage.Camera.Orthographic = true;
        AddTile(new Vector3(0, 2, 0), Red).EulerAngles = new Vector3(0, 33, 0);
        using SKBitmap before = Picture();

        const int pixels = 7;
        // Moves the camera by exactly seven whole pixels, so the scene slides left and pixel x
        // before matches x - 7 after.
        Stage.Camera.Position += new Vector3(pixels / Stage.Camera.PointsPerUnit(1), 0, 0);
        using SKBitmap after = Picture();

        int changed = 0;
        for (int y = 100; y < 260; y++)
        {
            for (int x = 240; x < 440; x++)
                changed += Math.Abs(before.GetPixel(x, y).Green - after.GetPixel(x - pixels, y).Green) > 2 ? 1 : 0;
        }

        // At most 3 of the 32,000 compared pixels may differ by more than 2 in green.
        Assert.InRange(changed, 0, 3);
    }

    [Fact]
    public void A_mesh_is_one_draw_and_what_is_out_of_view_none()
    {
        Stage.Graphics.QualityLevel = 0;
        // Twenty tiles are in view and thirty lie far off at x = 40; with the ground, 21 copies
        // should be drawn.
        for (int i = 0; i < 50; i++)
            AddTile(new Vector3(i < 20 ? 0 : 40, 1, 0), Red);
        world.Render();
        Assert.Equal((1, 21 * Tile.Indices.Length / 3), (world.Display.Gpu.DrawCalls, world.Display.Gpu.Triangles));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_out_of_the_picture_stays_on_the_card_until_the_meshes_pass_their_budget(bool overBudget)
    {
        Stage.Graphics.QualityLevel = 0;
        Gpu gpu = world.Display.Gpu;
        world.Render();
        (int objects, long bytes) = (gpu.LiveObjects, gpu.MeshBytes);
        // Building a new mesh from Tile gives the card something to upload; reusing Tile itself
        // would add nothing.
        MeshNode passing = Stage.Root.Add(new MeshNode(new MeshBuilder().Add(Tile).Build()));
        world.Render();
        Assert.True(gpu.LiveObjects > objects && gpu.MeshBytes > bytes);

        passing.Active = false;
        // The budget now just fits what was there before, so only the passing mesh is in excess.
        if (overBudget)
            gpu.MeshBudget = bytes;
        // A tiny viewport of the same shape keeps the 200 frames cheap; they give the renderer
        // time to let the mesh go.
        Stage.Viewport = new Vector2(32, 18);
        for (int i = 0; i < 200; i++)
            world.Render();
        Assert.Equal(overBudget, (gpu.LiveObjects, gpu.MeshBytes) == (objects, bytes));
    }

    [Fact]
    public void The_interface_is_drawn_at_the_display_s_density_whatever_the_render_scale()
    {
        (world.Display.Density, Stage.Graphics.RenderScale) = (2, 0.25f);
        Stage.Ui.Add(new Box { Anchor = Anchor.TopLeft, Side = 300, Color = Red });
        Label label = Stage.Ui.Add(new Label(Phrase.Literal("HHHHHH"), new Font(120), Color.Black));

        using SKBitmap picture = Picture();
        // The 300-unit box ends at pixel 200, which is 100 points at density 2. A sharp edge there
        // shows that the quarter render scale does not blur the interface.
        Assert.Equal(new SKColor(0xE8, 0x50, 0x3F), picture.GetPixel(199, 199));
        Assert.Equal(picture.GetPixel(260, 199), picture.GetPixel(200, 199));

        // Only the black letters fall below 40 in green, since the red has 80 and the grass 214.
        int[] inked = [.. Enumerable.Range(0, picture.Width).Where(x => picture.GetPixel(x, picture.Height / 2).Green < 40)];
        Assert.InRange(inked[0] - 2 * label.WindowRect.Position.X, 0, 10);
        Assert.InRange(2 * label.WindowRect.End.X - inked[^1], 0, 10);
    }

    [Fact]
    public void A_steady_frame_makes_no_garbage()
    {
        light.OnNightModeChanged(true);
        AddTile(Vector3.UnitY, Red).Alpha = 0.5f;
        MeshNode mover = AddTile(Vector3.One, Red);
        Stage.Ui.Add(new Panel
        {
            Children =
            {
                new Heading(Phrase.Literal("Ambervale")),
                new Icon(Glyphs.Power, 64, Red),
                new Ring { Side = 64, Filled = 0.3f },
            },
        });
        // Warms up first, so that uploads and caches filled by the first frames are not counted.
        Picture().Dispose();
        world.Render();

        // The least of several frames, since the runtime now and then allocates for itself.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            mover.Position += Vector3.UnitX / 5;
            world.Render();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    /// <summary>
    /// The distance spans all three channels on a 0 to 1 scale, so 0.05 is about 13 steps of 255 in
    /// a single channel.
    /// </summary>
    private static void AssertNear(Color expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected.ToVector().AsVector3(), actual) < 0.05f,
            $"{new Color(actual.X, actual.Y, actual.Z)} is not {expected}.");

    /// <summary>
    /// Each tile gets its own material, so a test can change one tile's emission without lighting
    /// the others.
    /// </summary>
    private MeshNode AddTile(Vector3 position, Color color) =>
        Stage.Root.Add(new MeshNode(Tile) { Position = position, Material = new Material { Color = color } });

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    private SKBitmap Picture()
    {
        world.Step();
        return world.Picture();
    }

    private Vector3 At(SKBitmap picture, Vector3 scenePoint)
    {
        Vector3 point = Stage.Camera.WorldToScreenPoint(scenePoint);
        // Screen points count up from the bottom but bitmap rows down from the top: a Y of 90 in a
        // height of 360 is row 270. This holds only while one point is one pixel, so the density
        // test reads its pixels directly.
        SKColorF color = picture.GetPixel((int)point.X, (int)(Stage.Viewport.Y - point.Y));
        return new Vector3(color.Red, color.Green, color.Blue);
    }
}
