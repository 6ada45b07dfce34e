/*
 * Gathers references to a ship's components when it is created and offers a few operations that
 * span several of them. Movable, Rotable, StatusManager and SurfaceHandler fetch this object and
 * reach their neighbours through it. Named children are preferred where the ship has them, with a
 * more general search as the fallback for colliders and the main sprite. The sorting layer, fade
 * and shadow methods then work on the gathered lists, so all the pieces of a ship change together.
 */
namespace Pipfleet.Game;

/// <summary>The hub of a ship. It finds the ship's parts once, by name, so that they can reach each other.</summary>
public class ShipBehaviour : MiniBehaviour
{
    /// <summary>
    /// SurfaceHandler copies these three flags into its surfaces when it is created, so a change
    /// made after that does not reach them.
    /// </summary>
    public bool canOverWater;
    public bool canOverHole;
    public bool canOverWaterDeep = true;
    public StatusData statusData = new();
    public SpriteRenderer[] OtherSpritesCastingShadows = [];

    private AINavigation? aiNavigation;

    public Animator? Animator { get; set; }
    public Component[] AllBehaviours { get; set; } = [];
    public Collider ColliderHit { get; set; } = null!;
    public Collider ColliderPhysic { get; set; } = null!;
    public Destroyable Destroyable { get; set; } = null!;
    public Movable Movable { get; set; } = null!;
    public IMovable IMovable { get; set; } = null!;
    public ParticleEmitter? Particle { get; set; }
    public Rigidbody Rigid { get; set; } = null!;
    public Rotable Rotable { get; set; } = null!;
    public Transform Effects { get; set; } = null!;
    public Transform Tweenable { get; set; } = null!;
    public Transform Weapons { get; set; } = null!;
    public SpriteRenderer Sprite { get; set; } = null!;
    public SpriteRenderer[] Sprites { get; set; } = [];
    public SurfaceHandler SurfaceHandler { get; set; } = null!;
    public SpriteReflection? Reflection { get; set; }
    public List<SpriteShadow> Shadows { get; set; } = [];
    public ParticleEmitter? ParticleStun { get; set; }
    /// <summary>
    /// OnCreated does not fill this. Movable and Rotable test it with patterns that treat null as
    /// not stunned.
    /// </summary>
    public StatusManager Status { get; set; } = null!;

    /// <summary>The ship is under control, or running its pattern.</summary>
    public bool Active { get; set; }

    public bool IsPlayer { get; set; }

    /// <summary>
    /// Reading this can change the ship: the first read adds the component if the object has none.
    /// </summary>
    public AINavigation AINavigation => aiNavigation ??= SceneObject.Get<AINavigation>() ?? SceneObject.Add<AINavigation>();

    /// <summary>
    /// Movable calls this when a jump starts and ends. Trails and sprites must move together, or
    /// parts of the ship would be drawn at different heights.
    /// </summary>
    public void SetSortingLayer(SortingLayer sortingLayer)
    {
        foreach (var trail in Movable?.Trails ?? [])
            trail.SortingLayer = sortingLayer;
        foreach (var sprite in Sprites)
            sprite.SortingLayer = sortingLayer;
    }

    /// <summary>
    /// Shadows and reflection are faded separately because they do not take their alpha from the
    /// sprites' _Fade value.
    /// </summary>
    public void ShipSetFade(float value)
    {
        foreach (var sprite in Sprites)
            sprite.Material.SetFloat("_Fade", value);
        SetShadowsAlpha(value);
        Reflection?.SetAlphaRatio(value);
    }

    public void SetShadowsAlpha(float value)
    {
        foreach (var shadow in Shadows)
            shadow.SetAlphaRatio(value);
    }

    // Not every ship has every part. Whoever uses one knows what kind of ship it is dealing with.
    protected override void OnCreated()
    {
        base.OnCreated();
        var self = SceneObject;
        IsPlayer = self.Get<Player>() is not null;
        Animator = self.GetInChildren<Animator>();
        Tweenable = self.GetComponentNamed<Transform>("Tweenable")!;
        ColliderHit = self.GetComponentNamed<Collider>("ColliderHit") ?? self.GetInChildren<Collider>(includeInactive: true)!;
        // Needs ColliderHit from the line above. On a ship with no separate physics collider both
        // names mean the same one, so switching off either switches off both.
        ColliderPhysic = self.GetComponentNamed<Collider>("ColliderPhysic") ?? ColliderHit;
        // Inactive children are searched too, so parts that start switched off are in the list.
        AllBehaviours = [.. self.GetAllInChildren<Component>(includeInactive: true).Where(IsBehaviour)];
        Destroyable = self.Get<Destroyable>()!;
        Movable = self.Get<Movable>()!;
        IMovable = self.Get<IMovable>()!;
        Rigid = self.Get<Rigidbody>()!;
        Rotable = self.Get<Rotable>()!;
        Particle = self.GetInChildren<ParticleEmitter>();
        Effects = self.GetComponentNamed<Transform>("Effects")!;
        Weapons = self.GetComponentNamed<Transform>("Weapons")!;
        Sprites = self.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        // Falls back to the first entry of Sprites, which must therefore be filled before this. A
        // ship without sprites gets null.
        Sprite = self.GetComponentNamed<SpriteRenderer>("Sprite") ?? Sprites.FirstOrDefault()!;
        SurfaceHandler = self.GetInChildren<SurfaceHandler>()!;
    }

    /// <summary>
    /// Comparing assemblies keeps the game's own components and leaves out those that come from
    /// other assemblies.
    /// </summary>
    private static bool IsBehaviour(Component component) => component.GetType().Assembly == typeof(ShipBehaviour).Assembly;
}
