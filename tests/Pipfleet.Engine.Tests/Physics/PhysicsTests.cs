/*
 * Checks casts, overlaps, triggers, layers, solid contacts and joints on small scenes built in
 * code. Place, Ball and Walls create the objects, and Frames then advances time so that physics
 * steps run. Ear sits beside a collider and turns contact callbacks into words the tests compare.
 * Time, frame rate and the layer matrix are shared settings, so the tests run inside Isolated.Run.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tests.Content;
using Pipfleet.Engine.Tiles;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Tests.Physics;

public class PhysicsTests
{
    [Fact]
    public void CastsFindTheNearestSurfaceAndAllocateNothing() => Isolated.Run(() =>
    {
        // Cells are two units wide here, so cell 5 begins at x = 10 and the block covers x from 10
        // to 16 and y from -6 to 8.
        var walls = Walls(from: new Cell(5, -3), to: new Cell(7, 3));
        var disc = Place(new Vector2(0f, 5f)).Add(new CircleCollider { Radius = 1f, IsTrigger = true });
        var diamond = Place(new Vector2(-6f, 0f)).Add(new BoxCollider { Size = new Vector2(2f) });
        diamond.Transform.Angle = 45f;
        var (origin, all) = (Vector2.Zero, LayerMask.All);

        Check(walls, 10f, Casts.Ray(origin, Vector2.UnitX, 30f, all));
        Check(walls, 9.5f, Casts.Circle(origin, 0.5f, Vector2.UnitX, 30f, all));
        Check(walls, 9f, Casts.Box(origin, new Vector2(2f), Vector2.UnitX, 30f, all));
        // A ray that starts inside a collider hits it at distance 0, even with no length to
        // travel.
        Check(walls, 0f, Casts.Ray(new Vector2(13f, 1f), Vector2.UnitY, 0f, all));
        Check(disc, 3.5f, Casts.Circle(origin, 0.5f, Vector2.UnitY, 30f, all));
        Check(disc, 3.5f, Casts.Box(origin, Vector2.One, Vector2.UnitY, 30f, all));
        // Turned by 45 degrees, the box of side 2 points a corner at the origin, and that corner
        // lies √2 from its centre.
        Check(diamond, 6f - MathF.Sqrt(2f), Casts.Ray(origin, -Vector2.UnitX, 30f, all));
        Check(diamond, 5.5f - MathF.Sqrt(2f), Casts.Box(origin, Vector2.One, -Vector2.UnitX, 30f, all));
        Assert.Null(Casts.Ray(origin, Vector2.UnitX, 9.9f, all));
        Assert.Null(Casts.Ray(origin, Vector2.UnitX, 30f, 1 << 31));
        // The disc begins 4 units away and the diamond about 4.6, both within the radius of 5.
        // Sorting on the type puts the disc first, so the order of the overlap results does not
        // matter.
        Assert.Equal([disc, diamond], Overlaps.Circle(origin, 5f, all, []).OrderBy(each => each is BoxCollider));

        // No frame runs between the move and the cast, so queries must take up a changed transform
        // by themselves.
        disc.Transform.Position = new Vector2(4f, 0f);
        Check(disc, 3f, Casts.Ray(origin, Vector2.UnitX, 30f, all));
        // The list is made with spare room and reused, so that its growth does not show up in the
        // count.
        var found = new List<Collider>(8);
        // Once round to warm up, then counted with no collection between: a collection lets the shared array pools trim,
        // and the next cast would rent afresh.
        CastAllRound();
        Assert.True(GC.TryStartNoGCRegion(16 << 20));
        var before = GC.GetAllocatedBytesForCurrentThread();
        CastAllRound();
        var after = GC.GetAllocatedBytesForCurrentThread();
        GC.EndNoGCRegion();
        Assert.Equal(before, after);

        void CastAllRound()
        {
            for (var angle = 0; angle < 360; angle++)
            {
                var direction = Vectors.FromAngle(angle);
                Casts.Ray(origin, direction, 20f, all);
                Casts.Circle(origin, 0.3f, direction, 20f, all);
                Casts.Box(origin, Vector2.One, direction, 20f, all);
                Overlaps.Circle(direction * 8f, 4f, all, found);
                disc.IsTouchingLayers(all);
            }
        }

        // Same comes first, so a missing hit fails there and the distance is only read from a real
        // one.
        static void Check(Collider expected, float distance, RayHit? hit)
        {
            Assert.Same(expected, hit?.Collider);
            Assert.Equal(distance, hit!.Value.Distance, 0.001f);
        }
    });

    [Fact]
    public void TriggersReportCollidersThatAreMovedEnabledOrDisabled() => Isolated.Run(() =>
    {
        // The zone reaches 2 units from its centre on both axes.
        var zone = Place(Vector2.Zero).Add(new BoxCollider { Size = new Vector2(4f), IsTrigger = true });
        // The listener is disabled and is still expected to hear its contacts.
        var heard = zone.SceneObject.Add(new Ear { Enabled = false }).Heard;
        var visitor = Place(new Vector2(9f, 0f)).Add<CircleCollider>();
        visitor.SceneObject.Layer = 31;

        After(() => visitor.Transform.Position = Vector2.One, "enter", "stay");
        Assert.True(zone.IsTouchingLayers(1 << 31));
        After(() => visitor.Enabled = false, "exit");
        Assert.False(zone.IsTouching(visitor));
        After(() => visitor.Enabled = true, "enter", "stay");
        // The visitor's radius is 0.5, so its bounding box still touches the zone's corner at (2,
        // 2). The centre is about 0.71 from that corner, so the circle itself is outside and must
        // leave.
        After(() => visitor.Transform.Position = new Vector2(2.5f), "exit");

        void After(Action change, params string[] expected)
        {
            heard.Clear();
            change();
            Frames.Run(5);
            // Stay repeats while contact lasts, so repeats are dropped and only the order of first
            // hearing is compared.
            Assert.Equal(expected, heard.Distinct());
        }
    });

    [Fact]
    public void ATriggerFiresForAnyPairOfBodyKindsAndTouchesWaitForTheStep() => Isolated.Run(() =>
    {
        // Null stands for a collider with no body at all, and the loop pairs all the kinds both
        // ways round.
        BodyKind?[] kinds = [null, .. Enum.GetValues<BodyKind>()];
        foreach (var (first, second) in kinds.SelectMany(_ => kinds, (a, b) => (a, b)))
        {
            var (zone, visitor) = (Disc(first, Vector2.Zero), Disc(second, new Vector2(9f, 0f)));
            zone.IsTrigger = true;
            var heard = visitor.SceneObject.Add<Ear>().Heard;
            Frames.Run(5);

            visitor.Transform.Position = new Vector2(0.2f, 0f);
            // The move alone changes no contact: touching is only updated by the physics step in
            // the frames below.
            Assert.False(zone.IsTouching(visitor));
            Frames.Run(5);

            Assert.True(zone.IsTouching(visitor) && heard is ["enter", ..], $"{first} and {second}");
            // The two discs overlap almost wholly, but a trigger must not be pushed out of the
            // way.
            Assert.Equal(Vector2.Zero, zone.Transform.Position);
            // Both are removed so that the next pair does not meet them at the same spot.
            zone.SceneObject.Remove();
            visitor.SceneObject.Remove();
        }

        static Collider Disc(BodyKind? kind, Vector2 position)
        {
            var thing = Place(position);
            if (kind is { } bodyKind)
                thing.Add(new Rigidbody { Kind = bodyKind });
            return thing.Add<CircleCollider>();
        }
    });

    [Fact]
    public void TheMatrixSaysWhichLayersMeetAndALayerMayChangeInMidContact() => Isolated.Run(() =>
    {
        // Block is listed as meeting Default only, so two things on Block pass through one
        // another.
        ContentFixture.Build("", data: "LayerMatrix: { class: LayerMatrix, meets: { Block: [Default] } }");
        var wedge = Place(new Vector2(3f, 0f)).Add(new PolygonCollider { Points = [new(0f, -4f), new(2f, 0f), new(0f, 4f)] });
        wedge.SceneObject.Layer = Layers.Named("Block");
        var body = Ball(Vector2.Zero);

        // The wedge's flat side is at x = 3, so the ball of radius 0.5 stops with its centre at
        // 2.5.
        Assert.Equal(2.5f, Push(), 0.05f);
        Assert.True(wedge.IsTouchingLayers(1));

        body.SceneObject.Layer = wedge.SceneObject.Layer;
        // With the contact gone, one second at 5 units per second carries the ball from 2.5 to
        // 7.5, straight through the wedge.
        Assert.Equal(7.5f, Push(), 0.2f);
        Assert.False(wedge.IsTouchingLayers(LayerMask.All));

        float Push()
        {
            body.Velocity = new Vector2(5f, 0f);
            Frames.RunSeconds(1f);
            return body.Position.X;
        }
    });

    [Fact]
    public void BodiesSlideAlongWallsAndNeverPassThrough() => Isolated.Run(() =>
    {
        var floor = Walls(from: new Cell(-5, -1), to: new Cell(60, -1));
        var body = Ball(new Vector2(0f, 3f));
        var heard = body.SceneObject.Add<Ear>().Heard;
        // At 50 frames per second each frame holds one physics step of 0.02 s.
        Frames.PerSecond = 50;
        for (var step = 0; step < 100; step++)
        {
            // The fall covers 1.2 units per step, more than the ball's width of 1, so a plain move
            // could sink it deep into the floor. The speed is set again every step because contact
            // takes it away.
            body.Velocity = new Vector2(10f, -60f);
            Frames.Run();
        }

        Assert.Equal(20f, body.Position.X, 0.3f);
        Assert.Equal(0.5f, body.Position.Y, 0.05f);
        // Crossing from tile to tile along the floor must not count as a new collision.
        Assert.Equal(["bump"], heard);

        // Cell 10 covers x from 20 to 22. With it gone, the ball placed at 21 must drop through,
        // so the collider has to follow changes to the tilemap.
        floor.Get<Tilemap>()!.SetTile(new Cell(10, -1), null);
        body.Position = new Vector2(21f, 1f);
        body.Velocity = new Vector2(0f, -10f);
        Frames.RunSeconds(1f);
        Assert.True(body.Position.Y < -5f);
    });

    [Theory]
    [InlineData("a bank stepped cell by cell", 1)]
    [InlineData("a terrace's corner a cell high", 40)]
    public void AShipFlownIntoTheStepsOfARoundedBankSlidesUpThem(string bank, int stepLength) => Isolated.Run(() =>
    {
        // Solid below a line that climbs one cell for every stepLength cells to the left.
        var (tilemap, earth) = (Place(Vector2.Zero).Add<Tilemap>(), new TerrainTile());
        for (var x = -12; x <= 12; x++)
        {
            // With a step length of 1 the top cell is -x, a staircase of 45 degrees. Otherwise
            // there is a single step at x = 0, where the ground rises from y = 0 to y = 2.
            for (var y = -12; y <= (stepLength == 1 ? -x : x < 0 ? 0 : -1); y++)
                tilemap.SetTile(new Cell(x, y), earth);
        }

        tilemap.SceneObject.Add<TilemapCollider>();
        // On the terrace the ship's lower edge starts 0.05 above the ground, so it meets the
        // corner rather than flying over it.
        var ship = Place(new Vector2(12f, stepLength == 1 ? -3f : 0.6f)).Add(new CircleCollider { Radius = 0.55f }).SceneObject.Add<Rigidbody>();
        Frames.PerSecond = 50;
        var met = Vector2.Zero;
        for (var step = 0; step < 100; step++)
        {
            ship.Velocity = new Vector2(-9f, 0f);
            Frames.Run();
            // At step 50 the ship is already on the stepped bank, but still about 2.8 units right
            // of the terrace's corner. Stopped at that corner it would move only some 2.3 units
            // more, so the 4 asked for below means it got past.
            met = step == 50 ? ship.Position : met;
        }

        // Pushed at a bank of 45 degrees, it goes on at two thirds of its speed.
        Assert.True(Vector2.Distance(met, ship.Position) > 4f, $"{bank}: the ship stopped at {ship.Position}");
    });

    [Fact]
    public void ABodyIsDrawnMovingEvenlyInSlowMotionOnAFastScreen() => Isolated.Run(() =>
    {
        var body = Ball(Vector2.Zero);
        body.Mass = 4f;
        // An impulse of 40 on a mass of 4 gives a speed of 10.
        body.AddImpulse(new Vector2(40f, 0f));
        (Frames.PerSecond, Time.Scale) = (144, 0.25f);
        // At a quarter speed and 144 frames per second, a physics step falls only about every 11
        // or 12 frames. The transform must still move about 0.017 units in each frame, so it has
        // to be blended between steps.
        Frames.Run(30);
        for (var frame = 0; frame < 50; frame++)
        {
            var before = body.Transform.Position.X;
            Frames.Run();
            Assert.Equal(10f * 0.25f / 144f, body.Transform.Position.X - before, 0.0005f);
        }
    });

    [Fact]
    public void AHingeMotorTurnsAnArmAsFarAsItsLimit() => Isolated.Run(() =>
    {
        var trunk = Place(Vector2.Zero).Add(new Rigidbody { Kind = BodyKind.Kinematic });
        var arm = Ball(new Vector2(2f, 0f));
        arm.Transform.SetParent(trunk.Transform);
        // The anchor is relative to the arm, so it lies on the trunk's centre and the arm swings
        // at a radius of 2. At 120 degrees per second it reaches the 90 degree limit in 0.75 s and
        // must then hold at (0, 2).
        arm.SceneObject.Add(new HingeJoint
        {
            anchor = new Vector2(-2f, 0f),
            useLimits = true,
            maxAngle = 90f,
            motorSpeed = 120f,
            maxMotorTorque = 500f,
        });
        Frames.RunSeconds(2f);
        Assert.True(Vector2.Distance(new Vector2(0f, 2f), arm.Position) < 0.15f, $"{arm.Position}");

        // The arm is a child of the trunk, so this takes both jointed bodies out at once before
        // more steps run.
        trunk.SceneObject.SetActive(false);
        Frames.Run(5);
    });

    private static SceneObject Place(Vector2 position) => new("Thing", new Transform { LocalPosition = position });

    /// <summary>
    /// The collider keeps its default radius, which the tests above count on being 0.5.
    /// </summary>
    private static Rigidbody Ball(Vector2 position) => Place(position).Add<CircleCollider>().SceneObject.Add<Rigidbody>();

    /// <summary>
    /// Fills the block of cells with both corners included. The collider goes on the same object as
    /// the tilemap, which lets a test fetch the tilemap again and change it.
    /// </summary>
    private static TilemapCollider Walls(Cell from, Cell to)
    {
        var (tilemap, rock) = (Place(Vector2.Zero).Add<Tilemap>(), new Tile());
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
                tilemap.SetTile(new Cell(x, y), rock);
        }

        return tilemap.SceneObject.Add<TilemapCollider>();
    }

    /// <summary>
    /// Notes callbacks in the order they come. Solid contacts use a word of their own, so a test
    /// can tell them from triggers.
    /// </summary>
    private sealed class Ear : ContactListener
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnCollisionEnter(Collider other) => Heard.Add("bump");
    }
}
