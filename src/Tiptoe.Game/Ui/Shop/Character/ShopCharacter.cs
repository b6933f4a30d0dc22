/*
 * Runs the character shop screen, where opening fills the tabs, opens the hat tab, dresses the
 * preview model and shows the equipped pet. A tab's enum value is its index in both listContents
 * and listTabsTop, so those authored lists must keep the enum's order. Each content picks its own
 * entries out of the shared catalogue and builds its cells, while this class decides which content
 * is visible. Pets are created on first use, kept by id, and shown one at a time.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The screen on which hats, skins, pets and skills are unlocked, tried on and equipped.</summary>
public sealed class ShopCharacter : UICanvas
{
    private const float FirstPetActionDelay = 10f;
    private const float PetActionInterval = 5f;

    [Authored] public DataShopSkin dataShopSkin = null!;
    [Authored] private List<TabEquipmentCharacter> listContents = [];
    [Authored] private List<TabTopShopCharacter> listTabsTop = [];
    [Authored] private SkinChanger skinChanger = null!;
    [Authored] private SceneObject transPets = null!;
    [Authored] private List<ElementTabBottom> listObjTabBottom = [];
    [Authored] private SceneObject objNotEnoughtGold = null!;

    private readonly Dictionary<int, PetController> dictObjPets = [];
    private PetController? currentPet;

    /// <summary>The looks of the preview model.</summary>
    public SkinChanger SkinChanger => skinChanger;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        // Read after base.Show, so the camera is orthographic while the shop is open and goes back
        // when it closes.
        GameManager.Instance.MainCamera.Camera.Orthographic = IsShow;
        if (!IsShow)
        {
            // The shop's preview has its own SkinChanger, so on closing the pooled player
            // character is initialised again separately.
            GameManager.Instance.CharacterPool.GetCharacter(isPlayer: true).SkinChanger.Init(isPlayer: true);
            return;
        }

        Fill(TypeTabShopCharacter.HAT, isRestPosTab: true);
        Fill(TypeTabShopCharacter.SKIN, isRestPosTab: true);
        Fill(TypeTabShopCharacter.PET, isRestPosTab: true);
        listTabsTop.ForEach(tab => tab.Init(this));
        ActiveContentTab((int)TypeTabShopCharacter.HAT);
        skinChanger.Init(isPlayer: true);
        InitPet();
    }

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        skinChanger.DisableAllWeapon();
        SoundManager.Instance.PlaySoundButton();
    }

    public void ActiveContentTab(int idTab)
    {
        // Both lists are walked by the count of listContents, so listTabsTop needs at least as
        // many elements.
        for (var i = 0; i < listContents.Count; i++)
        {
            listContents[i].SceneObject.SetActive(false);
            listTabsTop[i].DisableTab();
        }

        listContents[idTab].SceneObject.SetActive(true);
        // Resetting turns the tab to its first page and redraws the page markers, which the tabs
        // share and which would otherwise still show the previous tab's pages.
        listContents[idTab].Reset();
        listTabsTop[idTab].ActiveTab();
    }

    /// <summary>Shows one page marker for each page, with the current one lit.</summary>
    public void SetupTabBottom(int currentTab, int countTab)
    {
        foreach (var (page, marker) in listObjTabBottom.Index())
        {
            marker.SceneObject.SetActive(page < countTab);
            marker.Setup(page == currentTab);
        }
    }

    /// <summary>
    /// The reloads pass false so that refreshing the cells leaves the player on the current page.
    /// </summary>
    public void ReloadLayoutShopHat() => Fill(TypeTabShopCharacter.HAT, isRestPosTab: false);
    public void ReloadLayoutShopSkin() => Fill(TypeTabShopCharacter.SKIN, isRestPosTab: false);
    public void ReloadLayoutShopPet() => Fill(TypeTabShopCharacter.PET, isRestPosTab: false);
    public void ReloadLayoutShopSkill() => Fill(TypeTabShopCharacter.SKILL, isRestPosTab: false);

    public void ActiveNotiNotEnoughtGold(SceneObject cell)
    {
        // One notice serves every cell: it is moved under the given cell, and zeroing its local
        // position puts it at that cell's origin.
        objNotEnoughtGold.SetParent(cell, keepWorldPose: false);
        objNotEnoughtGold.LocalPosition = Vector3.Zero;
        objNotEnoughtGold.SetActive(true);
    }

    public void DisableNotiNotEnoughtGold() => objNotEnoughtGold.SetActive(false);

    /// <summary>Shows the equipped pet, if there is one, beside the preview model.</summary>
    public void InitPet()
    {
        var id = PlayerDataManager.Instance.GetIdEquipSkin(TypeEquipment.PET);
        // With four pets, ids 0 to 3 pass; -1 or 4 hides the pets instead of indexing outside the
        // array.
        if (id >= 0 && id < PrefabStorage.Instance.Pets.Length)
            ChangePet(id);
        else
            HidePets();
    }

    public void ChangePet(int id)
    {
        HidePets();
        // A miss leaves currentPet null, and the assignment then fills both the field and the
        // dictionary, so each id is instantiated once and reused later.
        if (!dictObjPets.TryGetValue(id, out currentPet))
            dictObjPets[id] = currentPet = PrefabStorage.Instance.Pets[id].Instantiate(transPets);
        currentPet.SceneObject.SetActive(true);
        MakePetDoActionRepeating();
    }

    public void MakePetDoActionRepeating()
    {
        // Cancelling first keeps a change of pet from stacking a second timer on the old one.
        // Actions then come at 10, 15, 20 seconds and so on, counted from the latest change.
        CancelCalls();
        CallRepeating(FirstPetActionDelay, PetActionInterval, MakePetDoAction);
    }

    /// <summary>
    /// Does nothing while no pet has been chosen yet.
    /// </summary>
    public void MakePetDoAction() => currentPet.OrNull()?.Animator.SetTrigger(CharacterAction.Action.ToAnimatorHashedKey());

    private void HidePets()
    {
        foreach (var pet in dictObjPets.Values)
            pet.SceneObject.SetActive(false);
    }

    private void Fill(TypeTabShopCharacter tab, bool isRestPosTab)
    {
        var content = listContents[(int)tab];
        content.Init(content.EntriesOf(dataShopSkin), isRestPosTab);
    }
}
