using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

/// <summary>The one way to change gold and keys, so that the top bar hears of it. Callers check the balance before they spend.</summary>
public sealed class Profile
{
    private const int StarterSkill = 0;
    private const int NothingEquipped = -1;

    public Profile()
    {
        if (!Data.GetUnlockSkin(TypeEquipment.SKILL, StarterSkill))
            Data.SetUnlockSkin(TypeEquipment.SKILL, StarterSkill);
        if (Data.GetIdEquipSkin(TypeEquipment.SKILL) == NothingEquipped)
            Data.SetIdEquipSkin(TypeEquipment.SKILL, StarterSkill);
    }

    private static PlayerDataManager Data => PlayerDataManager.Instance;

    public int GetGold() => Data.GetGold();

    /// <summary>Credits gold or, with a negative amount, spends it. The source only tells the reader where it came from.</summary>
    public void AddGold(int amount, string source = "")
    {
        Data.SetGold(int.CreateSaturating((long)GetGold() + amount));
        Data.actionUITop?.Invoke(TypeItem.Coin);
    }

    public int GetKey() => Data.GetKey();

    /// <summary>Changes the number of keys. The top bar hears only of a single key found.</summary>
    public void AddKey(int amount, string source = "")
    {
        Data.SetKey(int.CreateSaturating((long)GetKey() + amount));
        if (amount == 1)
            Data.actionUITop?.Invoke(TypeItem.Key);
    }

    public int GetNumberPlay() => Data.GetNumberPlay();

    public void SetNumberPlay(int number) => Data.SetNumberPlay(number);
}
