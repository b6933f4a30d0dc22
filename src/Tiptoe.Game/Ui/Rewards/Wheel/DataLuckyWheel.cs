namespace Tiptoe.Game.Ui;

/// <summary>The wheel's slots and the milestones that spins count towards.</summary>
public sealed class DataLuckyWheel : DataAsset
{
    public int NumberSpinDaily;
    public List<DataRewardLuckyWheel> ListDataRewrds = [];
    public List<RewardEndGame> ListDataReceiveFrees = [];

    /// <summary>Draws a slot.</summary>
    public int GetIdLuckyWheel() => Rng.Range(0, ListDataRewrds.Count);

    protected override void OnLoaded()
    {
        if (ListDataRewrds.Count != LuckyWheel.NUMBER_PIECE_OF_WHEEL)
            throw new InvalidDataException($"the wheel has exactly {LuckyWheel.NUMBER_PIECE_OF_WHEEL} slots");
    }
}
