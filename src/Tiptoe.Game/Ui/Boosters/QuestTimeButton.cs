using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Buys a timed side quest more time, for a video.</summary>
public sealed class QuestTimeButton : Component
{
    public void Apply() => VideoRequest.Direct("video_quest_time", AddTime);

    public void AddTime() => EventBroker.Instance.EmitExtendQuestTime();
}
