/*
 * Supplies a text embedded in the assembly to the resource catalog; Register hands over ReadText
 * as a delegate, so registering does not itself read the text.
 */
using Coinmill.Engine;
using Corvix.Notifications;

namespace Coinmill.Content.Screens.Notifications;

/// <summary>The text asset "Notifications" (Resources/Notifications.txt), read as it was authored, line ends and all.</summary>
public static class NotificationTable
{
    private const string EmbeddedName = "Resources/Notifications.txt";

    public static void Register(ResourceCatalog resources) => resources.Register(NotificationsController.TextAssetName, ReadText);

    public static string ReadText()
    {
        // The stream is null when no embedded resource has this exact name, so a mismatch throws
        // here.
        using var stream = typeof(NotificationTable).Assembly.GetManifestResourceStream(EmbeddedName)
            ?? throw new InvalidOperationException($"The game was built without {EmbeddedName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
