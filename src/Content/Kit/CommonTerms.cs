namespace Gamehub.Content.Kit;

/// <summary>The terms that many screens share.</summary>
public static class CommonTerms
{
    /// <summary>Nothing but its parameter "Value", for a label that a node fills.</summary>
    public static readonly Term Value = new("Common/Value", "{Value}", "{Value}");

    public static readonly Term Ok = new("Common/Ok", "OK", "باشه");
    public static readonly Term Cancel = new("Common/Cancel", "Cancel", "انصراف");
    public static readonly Term Close = new("Common/Close", "Close", "بستن");
    public static readonly Term Retry = new("Common/Retry", "Try again", "تلاش دوباره");
    public static readonly Term Loading = new("Common/Loading", "Loading…", "در حال بارگذاری…");
    public static readonly Term LoadFailed = new("Common/LoadFailed", "This could not be loaded.", "بارگذاری انجام نشد.");
}
