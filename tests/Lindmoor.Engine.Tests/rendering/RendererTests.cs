/*
 * Checks pictures drawn by the real renderer into an offscreen platform, by pixel colour and by
 * draw statistics. Each test shows meshes or paints overlay quads, has the platform draw, and
 * reads pixels back with ColorAt, OverlayAt or a whole Screenshot. Views left unchanged for a
 * while settle into cells that are drawn together, so many tests call Settle first and then check
 * that a change still shows in the very next picture. Every Draw and Screenshot is one more
 * picture, so the order of calls matters to settling and to Statistics.
 */
namespace Lindmoor.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private const int Side = 180;

    private static readonly Color red = new(1, 0, 0),
        green = new(0, 1, 0),
        blue = new(0, 0, 1),
        grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Unlit, so a pixel shows exactly the tint and can be compared for equality. Tests of light
    /// and shadow put Material.Standard in its place.
    /// </summary>
    private static readonly Material plain = new() { Unlit = true };

    private readonly OffscreenPlatform platform = new() { Size = new(Side, Side) };
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-");
    private readonly SteppedHost host;
    private readonly Camera camera;

    public RendererTests()
    {
        // The host comes before the camera, which is added to the static Scene.
        host = new(platform, new(folder.FullName), new SteppedClock());
        camera = Scene.Add(new Camera { Background = Color.Black });
        camera.Node.Position = new(-10, 11, -10);
        // The origin lies in the middle of the picture, and +X and +Z lead away from the camera.
        camera.Node.LookAt(Vector3.Zero);
    }

    public void Dispose()
    {
        // The host works in the folder, so it must be gone before the folder is deleted.
        host.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The green plane lies 0.001 above the red one and fills the view, so any red pixel means the
    /// depth test mixed them up. Twelve turns of 29 degrees make 348, nearly a full circle of
    /// viewing angles.
    /// </summary>
    [Fact]
    public void GroundLayersAThousandthApartNeverShowThrough()
    {
        Show(Mesh.Plane(200, 200), red, Vector3.Zero);
        Show(Mesh.Plane(170, 170), green, new(3, 0.001f, 1)).Node.Euler = new(0, 31, 0);
        for (var turn = 0; turn < 12; turn++)
        {
            camera.Node.RotateAround(Vector3.Zero, Vector3.UnitY, 29);
            Assert.DoesNotContain(platform.Screenshot().Pixels.ToArray(), pixel => pixel.R > 128);
        }
    }

    [Fact]
    public void AMergedMeshFollowsItsNodeItsTintAndItsSwitch()
    {
        var view = Show(Mesh.Plane(2, 2), red, Vector3.Zero);
        Assert.Equal(red, ColorAt(Vector3.Zero));

        view.Node.Position = new(4, 0, 0);
        Assert.Equal((Color.Black, red), (ColorAt(Vector3.Zero), ColorAt(view.Node.Position)));

        view.Tint = blue;
        // Thirty pictures carry the view through settling, and the new tint must hold in each of
        // them.
        for (var picture = 0; picture < 30; picture++)
            Assert.Equal(blue, ColorAt(view.Node.Position));

        view.Node.Active = false;
        Assert.Equal(Color.Black, ColorAt(view.Node.Position));
    }

    /// <summary>
    /// The grid is 40 by 40, one unit apart: even X is red, odd X is green, so X = 0 shows red and
    /// X = 1 green.
    /// </summary>
    [Fact]
    public void ACrowdIsCulledAndTakesOneCallMergedAndOneAsInstances()
    {
        var square = Mesh.Plane(0.8f, 0.8f);
        // The same square with 100 vertices that no triangle uses: it looks alike but is too heavy
        // to merge, so it is drawn as instances.
        var rich = new Mesh([.. square.Vertices, .. new Vertex[100]], square.Indices);
        for (var i = 0; i < 1600; i++)
            Show(i % 2 == 0 ? square : rich, i % 2 == 0 ? red : green, new(i % 40 - 20, 0, i / 40 - 20));
        platform.Draw();

        Assert.Equal((red, green), (ColorAt(Vector3.Zero), ColorAt(Vector3.UnitX)));
        Assert.Equal(2, platform.Statistics.Calls);
        // All 1600 squares would make 3200 triangles, so at least half must have been culled.
        Assert.InRange(platform.Statistics.Triangles, 100, 1600);
    }

    [Fact]
    public void SettledViewsAreDrawnWhereTheyNowAreAndTheirCellsOutOfSightArePassedOver()
    {
        var square = Mesh.Plane(2, 2);
        var far = Show(square, green, new(300, 0, 300));
        var holder = Scene.Add(new Node());
        // This view has a mesh of its own because its vertices are replaced below; a shared one
        // would move the other views' squares too. It hangs under holder to check that moving an
        // ancestor moves a settled view.
        var held = holder.Add(new Node()).Add(new MeshView(Mesh.Plane(2, 2), plain) { Tint = red });
        var hidden = Show(square, blue, new(3, 0, -3));
        platform.Draw();
        // All three views are walked, but only the two in sight are drawn, with two triangles
        // each.
        Assert.Equal((3, 4), (platform.Statistics.Walked, platform.Statistics.Triangles));
        Settle();
        // Once settled, the far view's cell is skipped as a whole, so the walk drops from 3 to 2
        // while the triangles stay the same.
        Assert.Equal((2, 4), (platform.Statistics.Walked, platform.Statistics.Triangles));

        far.Node.Position = new(-3, 0, 3);
        holder.Position = new(4, 0, 0);
        hidden.Node.Active = false;
        Assert.Equal(
            (green, red, Color.Black, Color.Black),
            (ColorAt(new(-3, 0, 3)), ColorAt(new(4, 0, 0)), ColorAt(Vector3.Zero), ColorAt(new(3, 0, -3)))
        );

        // Settles everything again, so that the next changes also meet settled views and not ones
        // still drawn alone.
        Settle();
        // The node stays at X = 4 but its vertices shift by 3 along Z, so the square must leave
        // (4, 0, 0) and show at (4, 0, 3).
        held.Mesh!.Set(
            [
                .. Mesh.Plane(2, 2)
                    .Vertices.ToArray()
                    .Select(v => v with { Position = v.Position + new Vector3(0, 0, 3) }),
            ],
            Mesh.Plane(2, 2).Indices
        );
        held.Tint = blue;
        far.DestroyNow();
        hidden.Node.Active = true;
        Assert.Equal(
            (Color.Black, blue, blue, Color.Black),
            (ColorAt(new(4, 0, 0)), ColorAt(new(4, 0, 3)), ColorAt(new(3, 0, -3)), ColorAt(new(-3, 0, 3)))
        );
    }

    /// <summary>
    /// Only the last of the 24 pieces is blue. Blended last at half strength it gives a blue of 0.5
    /// over red; a single red piece on top of it would halve that to 0.25.
    /// </summary>
    [Fact]
    public void SeeThroughPiecesInOnePlaceBlendInTheOrderTheyCameIn()
    {
        var pieces = Enumerable
            .Range(0, 24)
            .Select(i => Show(Mesh.Plane(3, 3), (i == 23 ? blue : red).WithAlpha(0.5f), Vector3.Zero))
            .ToList();
        for (var turn = 0; turn < 3; turn++)
        {
            Settle();
            Assert.InRange(ColorAt(Vector3.Zero).B, 0.45f, 0.55f);

            // Moved away and back, the pieces come to the walk in another order.
            pieces[turn].Node.Position = new(1, 0, 0);
            Settle();
            pieces[turn].Node.Position = Vector3.Zero;
        }
    }

    [Fact]
    public void AShadowFallsAwayFromTheSun()
    {
        // Pitch 45 and yaw 90 send the light along +X and downwards at equal rates, so a roof 3
        // units up throws its shadow 3 units along +X.
        Scene.Add(new Sun()).Node.Euler = new(45, 90, 0);
        Show(Mesh.Plane(40, 40), Color.White, Vector3.Zero).Material = Material.Standard;
        Show(Mesh.Plane(2, 2), Color.White, new(0, 3, 0)).Material = Material.Standard;

        var sunlit = ColorAt(new(-3, 0, 0));
        // The roof must be as bright as open ground, which shows that it does not shade itself.
        Assert.Equal(sunlit, ColorAt(new(0, 3, 0)));
        // Shadow must be at least 0.2 darker than sunlight, yet not black.
        Assert.InRange(ColorAt(new(3, 0, 0)).R, 0.6f, sunlit.R - 0.2f);
    }

    /// <summary>
    /// Draws the same scene twice, first from settled cells and then with every view walked alone,
    /// and demands identical pixels. The three camera places cover near, far and partly out of
    /// view.
    /// </summary>
    [Fact]
    public void SettledViewsLookAsTheyDoWalkedAloneNearAndFarInAndOutOfViewWithTheirShadows()
    {
        Scene.Add(new Sun()).Node.Euler = new(45, 90, 0);
        Show(Mesh.Plane(60, 60), Color.White, Vector3.Zero).Material = Material.Standard;
        var square = Mesh.Plane(2, 2);
        // Has simpler forms for distance and for shadow, so both ways of drawing must choose the
        // same form for the same view.
        var withFarForm = new Mesh(square.Vertices, square.Indices)
        {
            Distant = Mesh.Plane(1, 1),
            Shadow = Mesh.Plane(1.4f, 1.4f),
        };
        var repeated = new Mesh([.. square.Vertices, .. new Vertex[100]], square.Indices);
        var views = new List<MeshView>();
        for (var i = 0; i < 100; i++)
        {
            var (mesh, tint) = (i % 3) switch
            {
                0 => (withFarForm, red),
                1 => (repeated, green),
                _ => (square, blue.WithAlpha(0.6f)),
            };
            // Ten by ten, 3 units apart, at heights 1 to 4: number 57 is a red one at (6, 2, 0).
            var view = Show(mesh, tint, new(i % 10 * 3 - 15, 1 + i % 4, i / 10 * 3 - 15));
            view.Material = Material.Standard;
            views.Add(view);
        }

        foreach (
            var (from, at) in ((Vector3, Vector3)[])
                [(new(-10, 11, -10), Vector3.Zero), (new(-40, 44, -40), Vector3.Zero), (new(5, 8, -12), new(8, 0, 8))]
        )
        {
            camera.Node.Position = from;
            camera.Node.LookAt(at);
            Settle();
            var settled = platform.Screenshot().Pixels.ToArray();
            foreach (var view in views)
                (view.Glow, view.Glow) = (blue, Color.Black);
            Assert.Equal(settled, platform.Screenshot().Pixels.ToArray());
        }
    }

    /// <summary>
    /// Makes one change to a settled view and compares the next picture with one in which every
    /// view is walked alone. Any stale piece, or a stale shadow, shows up as a difference.
    /// </summary>
    [Theory]
    [InlineData("moves")]
    [InlineData("grows")]
    [InlineData("is built")]
    [InlineData("is sold")]
    [InlineData("is highlighted")]
    [InlineData("is hidden")]
    [InlineData("turns see-through")]
    [InlineData("stops casting")]
    [InlineData("takes a new material")]
    public void WhatIsDoneToASettledViewShowsAtOnceWithItsShadow(string change)
    {
        Scene.Add(new Sun()).Node.Euler = new(45, 90, 0);
        Show(Mesh.Plane(40, 40), Color.White, new(-1, 0, -1)).Material = Material.Standard;
        var views = new List<MeshView>();
        // The neighbours stand close by, so the changed view shares its surroundings with others
        // that must stay right.
        foreach (var at in (Vector3[])[new(1, 3, 1), new(4, 2, 2), new(2, 2.5f, 5), new(-4, 3, 1)])
        {
            var view = Show(Mesh.Plane(1.5f, 1.5f), grey, at);
            view.Material = Material.Standard;
            views.Add(view);
        }
        var roof = views[0];
        Settle();
        var before = platform.Screenshot().Pixels.ToArray();

        // There is no default: a case name missing here would change nothing and fail at NotEqual.
        switch (change)
        {
            case "moves":
                roof.Node.Position += new Vector3(1, 0, -2);
                break;
            case "grows":
                roof.Node.LocalScale = new(1.6f);
                break;
            case "is built":
                // The list must keep to what is shown, because the loop below touches each view in
                // it: a built one joins, and sold or hidden ones leave.
                views.Add(Show(Mesh.Plane(1.5f, 1.5f), grey, new(4, 2, -1)));
                views[^1].Material = Material.Standard;
                break;
            case "is sold":
                roof.DestroyNow();
                views.Remove(roof);
                break;
            case "is highlighted":
                roof.Glow = red;
                break;
            case "is hidden":
                roof.Node.Active = false;
                views.Remove(roof);
                break;
            case "turns see-through":
                roof.Tint = grey.WithAlpha(0.5f);
                break;
            case "stops casting":
                roof.CastsShadow = false;
                break;
            case "takes a new material":
                roof.Material = new Material { Color = green };
                break;
        }
        var changed = platform.Screenshot().Pixels.ToArray();
        Assert.NotEqual(before, changed);

        // Walked alone, every view is drawn as it now is.
        foreach (var view in views)
        {
            // The passing glow is chosen to differ from the present one, so the first assignment
            // is a real change; the second restores it, red for the highlighted roof.
            var glow = view.Glow;
            (view.Glow, view.Glow) = (glow == blue ? green : blue, glow);
        }
        Assert.Equal(changed, platform.Screenshot().Pixels.ToArray());
    }

    /// <summary>
    /// Blue must cover the end of the wide green quad, and the last quad, 600 wide, may show only
    /// inside its clip, where it covers the first red one.
    /// </summary>
    [Fact]
    public void OverlayQuadsOfSeveralTexturesShareCallsButKeepTheirOrderAndClip()
    {
        var (whole, other) = (new Rect(0, 0, 1, 1), Texture.Paint(1, 1, (_, _) => green));
        void Paint()
        {
            Overlay.Quad(Texture.White, new(-260, 40, 20, 20), whole, red);
            Overlay.Quad(other, new(40, 40, 120, 20), whole, Color.White);
            Overlay.Quad(Texture.White, new(-160, 40, 20, 20), whole, red);
            Overlay.Quad(Texture.White, new(140, 40, 20, 20), whole, blue);
            Overlay.Clip = new(-260, 40, 20, 20);
            Overlay.Quad(other, new(-300, 40, 600, 20), whole, Color.White);
        }

        Assert.Equal([green, red, green, blue], OverlayAt(Paint, -250, -150, 50, 150));
        // Five quads with two textures take two calls, the clipped one needing a call of its own.
        Assert.Equal(2, platform.Statistics.Calls);
    }

    /// <summary>
    /// Six textures do not fit into one call, so the batch must be split without losing the order.
    /// Each quad is 60 wide and starts 50 after the last, and is read 25 units in: number 2 starts
    /// at -200 and is read at -175.
    /// </summary>
    [Fact]
    public void OverlayQuadsOfMoreTexturesThanACallTakesStillCoverInTheirOrder()
    {
        Color[] colors = [red, green, blue, Color.White, red, blue];
        var textures = Array.ConvertAll(colors, color => Texture.Paint(1, 1, (_, _) => color));
        void Paint()
        {
            for (var i = 0; i < textures.Length; i++)
                Overlay.Quad(textures[i], new(-300 + 50 * i, 40, 60, 20), new Rect(0, 0, 1, 1), Color.White);
        }

        var seen = OverlayAt(Paint, [.. Enumerable.Range(0, textures.Length).Select(i => -275 + 50 * i)]);
        Assert.Equal(colors, seen);
        Assert.Equal(2, platform.Statistics.Calls);
    }

    // Another texture would cost each of the batch's pixels a sample more: a wide batch leaves it a call of its own.
    [Fact]
    public void AWideBatchTakesNoFurtherTextureButStillTheQuadsOfItsOwn()
    {
        var (whole, other) = (new Rect(0, 0, 1, 1), Texture.Paint(1, 1, (_, _) => green));
        void Paint()
        {
            Overlay.Quad(Texture.White, new(-300, 40, 240, 20), whole, red);
            Overlay.Quad(other, new(100, 40, 40, 20), whole, Color.White);
            // Comes after the green quad but overlaps nothing, so it can still join the first
            // batch, whose texture it shares.
            Overlay.Quad(Texture.White, new(-40, 40, 20, 20), whole, blue);
        }

        Assert.Equal([red, blue, green], OverlayAt(Paint, -250, -30, 120));
        Assert.Equal(2, platform.Statistics.Calls);
    }

    // A batch of fewer textures is drawn by a cheaper program, which must still pick each quad's own.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachQuadOfABatchShowsItsOwnTextureHoweverFewTheBatchHas(int count)
    {
        Color[] colors = [red, green, blue, Color.White];
        var textures = Array.ConvertAll(colors[..count], color => Texture.Paint(1, 1, (_, _) => color));
        void Paint()
        {
            // The index is shifted by one so that a quad's number is not its texture's: with three
            // textures the quads take 1, 2, 0 and 1, seen as green, blue, red and green.
            for (var i = 0; i < 4; i++)
                Overlay.Quad(
                    textures[(i + 1) % count],
                    new(-260 + 150 * i, 40, 20, 20),
                    new Rect(0, 0, 1, 1),
                    Color.White
                );
        }

        var seen = OverlayAt(Paint, [.. Enumerable.Range(0, 4).Select(i => -250 + 150 * i)]);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => colors[(i + 1) % count]), seen);
        Assert.Equal(1, platform.Statistics.Calls);
    }

    /// <summary>The colours of a picture with what the painting adds, along the row 48 units above the middle.</summary>
    private Color[] OverlayAt(Action paint, params int[] columns)
    {
        // Subscribed for a single picture, so a later call in the same test does not paint twice,
        // and Statistics afterwards describe the picture with the overlay.
        Overlay.Painting += paint;
        var picture = platform.Screenshot();
        Overlay.Painting -= paint;
        // Four overlay units make one pixel and 0 is the middle, so column -250 is read at pixel
        // 90 - 62 = 28.
        return Array.ConvertAll(columns, x => picture.GetPixel(Side / 2 + x / 4, Side / 2 + 12));
    }

    private static MeshView Show(Mesh mesh, Color tint, Vector3 at) =>
        Scene.Add(new Node { LocalPosition = at }).Add(new MeshView(mesh, plain) { Tint = tint });

    // Enough pictures for everything shown to have settled into its cell.
    private void Settle()
    {
        for (var picture = 0; picture < 30; picture++)
            platform.Draw();
    }

    /// <summary>
    /// Draws a fresh picture on each call, so a change shows without a Draw in between, and the
    /// point must lie in view.
    /// </summary>
    private Color ColorAt(Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return platform.Screenshot().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
