/*
 * Gives each action in the menus, popups and settings a method that sends its event with fixed
 * parameter names. Most hand over to SendEvent; the rating events use SendToSecondary instead.
 * SendLang also updates the crash reporter's language key.
 */
namespace Stackory.Game.Services;

// The events of the menus, the popups and the device.
public static partial class Analytics
{
    const string RatingReason = "new_player";

    public static void OpenBuildMenu(int level) => SendEvent(EVENT_OPEN_BUILD_MENU, (PARAM_LEVEL, level));

    public static void OpenUpgradesMenu(int level) => SendEvent(EVENT_OPEN_UPGRADE_MENU, (PARAM_LEVEL, level));

    public static void SendMapButtonClick() => SendEvent(EVENT_MAP_BUTTON_CLICK);

    public static void SendCharacterButtonClick() => SendEvent(EVENT_CHARACTER_BUTTON_CLICK);

    public static void PolicyClicked() => SendEvent(EVENT_POLICY_CLICKED, (PARAM_IS_LONG_CLICK, false));

    /// <summary>
    /// Shares its event name with PolicyClicked; only the long click flag tells the two apart.
    /// </summary>
    public static void PolicyLongClicked() => SendEvent(EVENT_POLICY_CLICKED, (PARAM_IS_LONG_CLICK, true));

    public static void SendClickDiscord() => SendEvent(EVENT_DISCORD_CLICKED);

    public static void SendTurnQuality(string quality) => SendEvent(EVENT_QUALITY_SET, (PARAM_QUALITY, quality));

    public static void SendShowConsent() => SendEvent(EVENT_SHOW_CONSENT);

    public static void SendUserConsent(bool isAccepted) => SendEvent(EVENT_USER_CONSENT, (PARAM_ACCEPTION, isAccepted));

    public static void SendRateApp(int stars)
    {
        // One rating sends two events of the same name: this one with the stars, then the one from
        // SendRateUs with the reason alone.
        SendToSecondary(EVENT_RATE_US, (PARAM_SHOW_REASON, RatingReason), (PARAM_RATE_RESULT, stars));
        SendRateUs();
    }

    public static void SendRateUs() => SendToSecondary(EVENT_RATE_US, (PARAM_SHOW_REASON, RatingReason));

    public static void SendClickOfflineX3() => SendEvent(EVENT_OFFLINE_CLICK_WATCH_AD);

    /// <summary>
    /// The place is sent as its enum name, so renaming a member changes the reported value.
    /// </summary>
    public static void SendOpenedShop(Shop.ScrollToPlace place) =>
        SendEvent(EVENT_SHOP_OPENED, (PARAM_PLACE, EventValue.Name(place)));

    public static void SendShowTasksPopup() => SendEvent(EVENT_TASK_POPUP_SHOW);

    public static void SendHideTasksPopup() => SendEvent(EVENT_TASK_POPUP_HIDE);

    public static void SendLang(string systemLanguage, string choosenLanguage)
    {
        SendEvent(EVENT_LANGUAGE, (PARAM_SYSTEM_LANGUAGE, systemLanguage), (PARAM_CHOOSEN_LANGUAGE, choosenLanguage));
        // The crash key takes the system language; the chosen one goes only into the event.
        SendCurrentLanguage(systemLanguage);
    }

    public static void OpenedFromNotification(string identifier) =>
        SendEvent(EVENT_OPENED_FROM_NOTIFICATION, (PARAM_NOTIFICATION_ID, identifier));
}
