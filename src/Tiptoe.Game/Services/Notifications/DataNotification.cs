namespace Tiptoe.Game.Services;

/// <summary>The words of every kind of reminder.</summary>
public sealed class DataNotification : DataAsset
{
    public Dictionary<TypeNoti, DataNoti> DictDataNoti { get; init; } = [];
}
