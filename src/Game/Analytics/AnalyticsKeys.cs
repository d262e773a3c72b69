/*
 * Holds the event names, parameter keys and fixed values for analytics as constants, grouped by
 * subject. Within a group, the nested Parameters class holds the keys, and its sibling classes
 * hold values to send under them. The texts leave the game as they stand, so changing one splits
 * its data from what was collected under the old text. A constant's name may differ from its text,
 * so compare texts when matching reports.
 */
using Quorvane.Game.Advertising;

namespace Quorvane.Game.Analytics;

/// <summary>The words that analytics events are made of.</summary>
public static class AnalyticsKeys
{
    public const string Default = "default";

    public static class Levels
    {
        public const string LevelStart = "level_start";
        public const string LevelFinish = "level_finish";

        /// <summary>
        /// Keys for an event's parameter dictionary. They must be unique within one event, since a
        /// dictionary holds a key once; "result" can recur under Ads because that is another event.
        /// </summary>
        public static class Parameters
        {
            public const string Level = "level_name";
            public const string Number = "level_number";
            public const string Count = "level_count";
            public const string Loop = "level_loop";
            public const string Type = "level_type";
            public const string Diff = "level_diff";
            public const string Random = "level_random";
            public const string GameMode = "game_mode";
            public const string Result = "result";
            public const string Time = "time";
            public const string Progress = "progress";
            public const string Score = "score";
        }

        public static class Values
        {
            public const string Win = "win";
            public const string Lose = "lose";
            public const string Leave = "leave";
            /// <summary>
            /// The name and the text differ: reports show "restart".
            /// </summary>
            public const string Reload = "restart";
        }

        /// <summary>
        /// Values, unlike Parameters.GameMode, which is the key "game_mode". Within Levels the bare
        /// name GameMode means this class.
        /// </summary>
        public static class GameMode
        {
            public const string Classic = "classic";
            public const string Sword = "sword";
            public const string Mystery = "mystery";
        }

        public static class LevelDifficulties
        {
            public const string Easy = "easy";
            public const string Normal = "normal";
            public const string Hard = "hard";
        }
    }

    public static class RateUs
    {
        public const string RateUsEvent = "rate_us";

        /// <summary>
        /// The result key here is "rate_result", not the plain "result" of levels and ads.
        /// </summary>
        public static class Parameters
        {
            public const string Reason = "show_reason";
            public const string Result = "rate_result";
        }

        public static class Values
        {
            /// <summary>
            /// A number among texts; parameter values are objects, so both kinds fit in one
            /// dictionary.
            /// </summary>
            public const int CloseMark = 0;
            public const string IdleShow = "idle_show";
            public const string IdleShowRepeat = "idle_show_repeat";
        }
    }

    public static class Ads
    {
        public const string VideoAdsAvailable = "video_ads_available";
        public const string VideoAdsStarted = "video_ads_started";
        public const string VideoAdsWatch = "video_ads_watch";

        public static class Parameters
        {
            public const string AdType = "ad_type";
            public const string Placement = "placement";
            public const string Result = "result";
            public const string Connection = "connection";
        }

        /// <summary>
        /// Outcomes of asking for an ad, kept apart from AdShowedResult, which describes what
        /// became of one that was shown.
        /// </summary>
        public static class AdTryShowResult
        {
            public const string Success = "success";
            public const string NotAvailable = "not_available";
        }

        public static class AdShowedResult
        {
            public const string Watched = "watched";
            public const string Canceled = "canceled";
            public const string Clicked = "clicked";
            public const string Start = "start";
        }

        /// <summary>
        /// Values for the "placement" key, which itself is Parameters.Placement.
        /// </summary>
        public static class Placement
        {
            public const string SkipDailyMission = "skip_daily_mission";
        }
    }

    /// <summary>
    /// Has no Parameters class: the event name and its keys stand side by side here.
    /// </summary>
    public static class Skins
    {
        public const string SkinUnlock = "skin_unlock";
        public const string SkinType = "skin_type";
        public const string SkinName = "skin_name";
        public const string SkinRarity = "skin_rarity";
        public const string UnlockType = "unlock_type";

        /// <summary>
        /// Ways a skin can be unlocked. Default repeats the text of AnalyticsKeys.Default but is a
        /// constant of its own, so changing one leaves the other.
        /// </summary>
        public static class UnlockSkinTypes
        {
            public const string Default = "default";
            public const string RandomAds = "random_ads";
            public const string SpecificAds = "specific_ads";
            public const string RandomCurrency = "random_currency";
            public const string SpecificCurrency = "specific_currency";
            public const string PercentProgress = "percent_progress";
            public const string ChestRoom = "chest_room";
            public const string FacebookFollow = "facebook_follow";
            public const string InstagramFollow = "instagram_follow";
            public const string TwitterFollow = "twitter_follow";
        }
    }
}
