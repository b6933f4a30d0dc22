/*
 * Swaps the character's body for a prop and back, driven by events from the bus and the
 * character's movement. Prop and Unprop each do nothing if the disguise is already in the wanted
 * state. While it lasts, SetMoving ties CanDie to movement: walking makes the character vulnerable
 * and standing still protects it. Handlers on the bus live from OnEnable to OnDisable, while those
 * for movement are added in OnStart.
 */
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The prop disguise: the body gives way to a household object, and the character is safe while it keeps still.</summary>
public sealed class SkinProper : Component
{
    [Authored] private Character m_character = null!;

    /// <summary>What the character may turn into when nobody names a prop.</summary>
    [Authored] private PropData probData = null!;
    private SceneObject? propObject;
    private bool isMoving;

    /// <summary>Whether walking shows the character's own body in place of the prop.</summary>
    [Authored] public bool ShowPlayerRendererOnMove { get; set; }
    public bool IsProping { get; private set; }

    /// <summary>
    /// Matches the prop's local position, one step ahead of the character, so the puff appears on
    /// the prop.
    /// </summary>
    private Vector3 PropSpot => m_character.Position + m_character.SceneObject.Forward;

    public void Prop(SceneObject? propObj)
    {
        if (IsProping)
            return;

        IsProping = true;
        SoundManager.Instance.PlayPropSound(m_character.audioSource);
        propObject = (propObj ?? Rng.Pick(probData.PropObjects)).Instantiate(m_character.SceneObject);
        propObject.LocalPosition = Vector3.Forward;
        m_character.SkinChanger.HideAllRenderers();
        // A disguise put on while walking gets no new moving event, so the moving state is applied
        // here. It has to follow the making of the prop and the hiding of the body, because it may
        // reverse both.
        if (isMoving)
            CharacterFSM_OnMoving(m_character);
        Puff(PropSpot);
    }

    /// <summary>Ends the disguise but not its protection: a closet takes over a disguised character as it is.</summary>
    public void Unprop()
    {
        if (!IsProping)
            return;

        SoundManager.Instance.PlayPropSound(m_character.audioSource);
        propObject?.Destroy();
        propObject = null;
        Puff(PropSpot);
        m_character.SkinChanger.ShowAllRenderers();
        IsProping = false;
    }

    public void HandlePropEvent(Character character, SceneObject? propObj)
    {
        // The bus reports every character's disguise, so others are passed over.
        if (character == m_character)
            Prop(propObj);
    }

    public void HandleUnpropEvent(Character character)
    {
        if (character == m_character)
            Unprop();
    }

    public void CharacterFSM_OnMoving(Character obj) => SetMoving(true);

    public void CharacterFSM_OnStandingStill(Character obj) => SetMoving(false);

    protected override void OnStart()
    {
        m_character.CharacterFSM?.OnStandingStill.Add(this, CharacterFSM_OnStandingStill);
        m_character.CharacterFSM?.OnMoving.Add(this, CharacterFSM_OnMoving);
    }

    protected override void OnEnable()
    {
        var bus = EventBroker.Instance;
        bus.OnCharacterProp.Add(this, HandlePropEvent);
        bus.OnCharacterUnprop.Add(this, HandleUnpropEvent);
        bus.OnExitIngameState.Add(this, Unprop);
        bus.OnShowEnemy.Add(this, Expose);
    }

    protected override void OnDisable()
    {
        var bus = EventBroker.Instance;
        // Without this removal, enabling the component again would add the handlers a second time.
        bus.OnCharacterProp.Remove(HandlePropEvent);
        bus.OnCharacterUnprop.Remove(HandleUnpropEvent);
        bus.OnExitIngameState.Remove(Unprop);
        bus.OnShowEnemy.Remove(Expose);
    }

    private static void Puff(Vector3 position) => SimplePool.Spawn(PrefabStorage.Instance.fxDisappear, position, Quaternion.Identity, true);

    private void Expose()
    {
        // Unprop leaves CanDie alone and clears IsProping, so the protection has to be lifted
        // before it runs.
        if (IsProping && m_character.IsAlive)
            m_character.CanDie = true;
        Unprop();
    }

    private void SetMoving(bool moving)
    {
        // Movement is recorded even without a disguise, because Prop needs to know it later.
        isMoving = moving;
        if (!IsProping)
            return;

        m_character.CanDie = moving;
        Puff(m_character.Position);
        if (!ShowPlayerRendererOnMove)
            return;

        // Prop and body take turns: walking hides the prop and shows the body, and standing still
        // does the reverse.
        propObject?.SetActive(!moving);
        if (moving)
            m_character.SkinChanger.ShowAllRenderers();
        else
            m_character.SkinChanger.HideAllRenderers();
    }
}
