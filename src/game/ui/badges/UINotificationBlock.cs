using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Ui.Badges;

/// <summary>The items that wear a badge until the player has seen them. The key alone tells them apart.</summary>
public sealed class UINotificationBlock
{
    public event Action? OnRemoved;

    [ExtendedDataMember("nsd")]
    public List<NotifierSaveData> NotifierSaveDatas { get; private set; } = [];

    public void AddNotifierToView(NotifierType type, string parentKey)
    {
        if (!IsNotifierAvailable(parentKey))
            NotifierSaveDatas.Add(new NotifierSaveData { Type = type, Key = parentKey });
    }

    /// <summary>Removes the key's record, whatever its kind.</summary>
    public void NotifierWasViewed(NotifierType type, string parentKey)
    {
        if (NotifierSaveDatas.RemoveAll(record => record.Key == parentKey) > 0)
            OnRemoved?.Invoke();
    }

    public bool IsNotifierAvailable(string key) => NotifierSaveDatas.Exists(record => record.Key == key);

    public int GetNotifierCountByType(NotifierType notifierType) => NotifierSaveDatas.Count(record => (record.Type & notifierType) != 0);
}
