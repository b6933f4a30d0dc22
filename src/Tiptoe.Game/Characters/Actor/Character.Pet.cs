namespace Tiptoe.Game.Characters;

public partial class Character
{
    private const int PercentOfBotsWithoutPet = 60;

    public PetController? Pet { get; private set; }

    /// <summary>Gives the character the pet of an id. Any id outside the pet table, such as -1, means no pet.</summary>
    public void InitPet(int id)
    {
        if (!Pet.Exists() || Pet.Id != id)
        {
            DismissPet();
            Pet = PrefabStorage.Instance.Pets.ElementAtOrDefault(id)?.Instantiate();
            Pet?.Id = id;
        }

        Pet?.Init(this);
        Pet?.SceneObject.SetActive(SceneObject.ActiveInHierarchy);
    }

    public void InitPetForAI()
    {
        if (Rng.Range(0, 100) >= PercentOfBotsWithoutPet)
            InitPet((int)Rng.Pick(Enum.GetValues<PetKind>()));
    }

    private void DismissPet()
    {
        Pet?.SceneObject.Destroy();
        Pet = null;
    }
}
