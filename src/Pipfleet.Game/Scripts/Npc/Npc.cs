/*
 * Shows or hides a character by its world flag, and makes it turn to the ship and greet as the
 * ship nears. UpdateState applies the flag when a game state loads, when a crystal flight ends and
 * when CheckNpcFree raises its check. NpcInteraction reads the distances and Freed from here to
 * decide when an offer opens and whether it may be carried out.
 */
namespace Pipfleet.Game;

/// <summary>A character. It is there only once it is freed, turns to the ship, and greets it once per approach.</summary>
public class Npc : ShipBehaviour, IStaysHidden
{
    [Authored] private NpcIds id;
    [Authored] private string dialogId = "";
    [Authored] private bool onlyForFinalCustscene;

    private bool hasGreeted;
    private Vector2 directionOrigin;

    public NpcIds Id => id;

    /// <summary>A copy that only the ending shows, beside the one that lives here all along.</summary>
    public bool OnlyForFinalCutscene => onlyForFinalCustscene;
    public NpcInteraction? Interaction { get; set; }
    public float DistanceGreet { get; set; }
    public float DistanceLook { get; set; }

    public bool Freed => WorldState.Get(id.Str()) && (!onlyForFinalCustscene || EndingCutscene.IsDue);

    public bool StaysHidden => !Freed;

    public float DistanceToPlayer => Vector2.Distance(Player.Position, Transform.Position);

    public void UpdateState()
    {
        // Worked out before SetActive, after which ActiveSelf would already match. Only a change
        // from hidden to shown starts the wobble, so repeated calls do not restart it.
        var appears = Freed && !SceneObject.ActiveSelf;
        SceneObject.SetActive(Freed);
        if (appears)
            NpcFx.Wobble(Transform, id);
    }

    public void SetDistance()
    {
        var own = FxData.NpcFx[id];
        DistanceLook = own.OverrideDistances ? own.OverrideDistanceLook : FxData.DistanceLook;
        DistanceGreet = own.OverrideDistances ? own.OverrideDistanceGreet : FxData.DistanceGreet;
    }

    public void updateName() => SceneObject.Name = id.Str();

    protected override void OnCreated()
    {
        base.OnCreated();
        Interaction = this.Get<NpcInteraction>();
        CrystalNpc.Freed += UpdateState;
        CheckNpcFree.Check += UpdateState;
        // Kept so that the character can turn back to where it first faced once the ship is beyond
        // DistanceLook.
        directionOrigin = Rotable.Direction;
        SetDistance();
    }

    protected override void OnGameLocationLoaded() => Fx.AddShipFx(this);

    protected override void OnGameStateLoaded() => UpdateState();

    protected override void MiniUpdate()
    {
        // Greeting reaches a tenth further than DistanceGreet, where offers open, so an arriving
        // ship is greeted first: with a distance of 5 the greeting comes within 5.5.
        if (DistanceToPlayer < DistanceGreet * 1.1f && Player.Instance.Active && !hasGreeted)
        {
            if (id == NpcIds.PrimordialScarab && WorldState.TryFlag("PrimordialDialogs" + dialogId))
                UIManager.TextMessage.Pop(Loc.Get("Dialogs/" + dialogId));
            hasGreeted = true;
            NpcFx.Greet(Tweenable, id);
        }

        var looks = DistanceToPlayer < DistanceLook;
        // Only leaving DistanceLook makes the character ready to greet again, so drifting in and
        // out of greeting range inside it brings no repeat.
        hasGreeted &= looks;
        Rotable.RotateTowards(looks ? AIHelper.ToPlayer(Transform) : directionOrigin);
    }
}
