namespace Quorvane.Game.Engagement.Notifications;

/// <summary>Finds notification categories by their identifiers.</summary>
public sealed class NotificationDataProvider
{
    [Authored]
    internal List<NotificationData> localCategories = [];

    public List<NotificationInfo> LocalCategoriesInfo { get; private set; } = [];

    public void Initialize() => LocalCategoriesInfo = localCategories.ConvertAll(category => category.GetInfo());

    /// <summary>An empty record, and a warning, for an unknown category.</summary>
    public NotificationInfo GetNotificationInfo(string categoryId)
    {
        if (LocalCategoriesInfo.Find(info => info.CategoryIdentifier == categoryId) is { } found)
            return found;

        Log.Warning($"Trying to find category: {categoryId} that doesn't exist in config");
        return new NotificationInfo();
    }
}
