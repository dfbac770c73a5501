/*
 * Fixed strings for reports to the attribution service: the first group names events, the second
 * names the parameters that describe one. An event name goes in as the first argument of
 * AppsFlyer.trackRichEvent, and parameter names serve as the keys of the dictionary beside it. The
 * class holds no state and checks nothing, so a wrong pairing of event and parameter passes
 * unnoticed here. The strings are what is sent, so changing one splits the reports into an old and
 * a new name, while renaming a constant changes nothing outside the program.
 */
namespace Tarvine.Game;

/// <summary>The names that the attribution service knows.</summary>
public static class AFInAppEvents
{
    // Events
    public const string LEVEL_ACHIEVED = "af_level_achieved";
    public const string ADD_PAYMENT_INFO = "af_add_payment_info";
    public const string ADD_TO_CART = "af_add_to_cart";
    /// <summary>
    /// The string writes "wishlist" as one word although the constant splits it, so the value can't
    /// be derived from the constant's name.
    /// </summary>
    public const string ADD_TO_WISH_LIST = "af_add_to_wishlist";
    public const string COMPLETE_REGISTRATION = "af_complete_registration";
    public const string TUTORIAL_COMPLETION = "af_tutorial_completion";
    public const string INITIATED_CHECKOUT = "af_initiated_checkout";
    public const string PURCHASE = "af_purchase";
    public const string RATE = "af_rate";
    public const string SEARCH = "af_search";
    /// <summary>
    /// The string is plural where the constant is singular.
    /// </summary>
    public const string SPENT_CREDIT = "af_spent_credits";
    public const string ACHIEVEMENT_UNLOCKED = "af_achievement_unlocked";
    public const string CONTENT_VIEW = "af_content_view";
    public const string TRAVEL_BOOKING = "af_travel_booking";
    public const string SHARE = "af_share";
    public const string INVITE = "af_invite";
    public const string LOGIN = "af_login";
    public const string RE_ENGAGE = "af_re_engage";
    public const string UPDATE = "af_update";
    public const string OPENED_FROM_PUSH_NOTIFICATION = "af_opened_from_push_notification";
    public const string LOCATION_CHANGED = "af_location_changed";
    public const string LOCATION_COORDINATES = "af_location_coordinates";
    public const string ORDER_ID = "af_order_id";
    /// <summary>
    /// A different string from LEVEL_ACHIEVED, so reports under the two names are counted apart.
    /// </summary>
    public const string LEVEL_CLEAR = "af_level_clear";
    public const string LEVEL3_CLEAR = "af_level3_clear";
    /// <summary>
    /// The one event name here without the "af_" prefix; code that picks events by that prefix
    /// would miss it.
    /// </summary>
    public const string IMPRESSION = "impression";
    public const string AD_CLICKED = "af_ad_clicked";

    // Parameters
    public const string LEVEL = "af_level";
    /// <summary>
    /// trackRichEvent takes its values as strings, so a number has to be turned into text first: a
    /// score of 1200 travels as "1200".
    /// </summary>
    public const string SCORE = "af_score";
    public const string SUCCESS = "af_success";
    public const string PRICE = "af_price";
    public const string CONTENT_TYPE = "af_content_type";
    public const string CONTENT_ID = "af_content_id";
    public const string CONTENT_LIST = "af_content_list";
    public const string CURRENCY = "af_currency";
    public const string QUANTITY = "af_quantity";
    public const string REGSITRATION_METHOD = "af_registration_method";
    public const string PAYMENT_INFO_AVAILIBLE = "af_payment_info_available";
    public const string MAX_RATING_VALUE = "af_max_rating_value";
    public const string RATING_VALUE = "af_rating_value";
    public const string SEARCH_STRING = "af_search_string";
    public const string DATE_A = "af_date_a";
    public const string DATE_B = "af_date_b";
    public const string DESTINATION_A = "af_destination_a";
    public const string DESTINATION_B = "af_destination_b";
    public const string DESCRIPTION = "af_description";
    public const string CLASS = "af_class";
    public const string EVENT_START = "af_event_start";
    public const string EVENT_END = "af_event_end";
    /// <summary>
    /// Shortened in the string, to "af_lat", as its partner below is to "af_long".
    /// </summary>
    public const string LATITUDE = "af_lat";
    public const string LONGTITUDE = "af_long";
    public const string CUSTOMER_USER_ID = "af_customer_user_id";
    public const string VALIDATED = "af_validated";
    public const string REVENUE = "af_revenue";
    public const string RECEIPT_ID = "af_receipt_id";
    public const string PARAM_1 = "af_param_1";
    public const string PARAM_2 = "af_param_2";
    public const string PARAM_3 = "af_param_3";
    public const string PARAM_4 = "af_param_4";
    public const string PARAM_5 = "af_param_5";
    public const string PARAM_6 = "af_param_6";
    public const string PARAM_7 = "af_param_7";
    public const string PARAM_8 = "af_param_8";
    public const string PARAM_9 = "af_param_9";
    public const string PARAM_10 = "af_param_10";
    public const string TOTAL_CLEAR_COUNT = "af_total_clear_count";
    /// <summary>
    /// From here to the end the keys start with "ad_" and not "af_", which keeps them apart from
    /// the parameters above.
    /// </summary>
    public const string TYPE = "ad_type";
    public const string NETWORK = "ad_network";
    public const string ZONE = "ad_zone";
    public const string STATUS = "ad_status";
    public const string DELAY = "ad_delay";
}
