/*
 * Holds the title and the description of each play in English and Persian, for the cards that
 * HandPlayAssets builds. Keys grow from the play's id: Title puts it after "HandPlay/", and How
 * adds "/How" to the title's key, so a changed id changes both keys.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Stage.Moves;

/// <summary>The names of the hand plays, under "HandPlay/" and their ids, and how each goes.</summary>
public static class HandPlayTerms
{
    public static readonly Term Cover = Title(HandPlays.Cover.Id, "The Lid", "سرپوش");
    public static readonly Term Knock = Title(HandPlays.Knock.Id, "The Knock", "تق‌تق");
    public static readonly Term Pour = Title(HandPlays.Pour.Id, "Pouring Tea", "چای‌ریز");
    public static readonly Term Scissors = Title(HandPlays.Scissors.Id, "Scissors", "قیچی");
    public static readonly Term Mill = Title(HandPlays.Mill.Id, "The Mill", "آسیاب");
    public static readonly Term Falcon = Title(HandPlays.Falcon.Id, "The Falcon", "شاهین");
    public static readonly Term Drum = Title(HandPlays.Drum.Id, "The Drum", "تنبک");
    /// <summary>
    /// Gift and Toast take the id of the whole filling, not of a half; the filler's and the
    /// receiver's assets show the same title and description.
    /// </summary>
    public static readonly Term Gift = Title(HandPlays.Gift.Id, "The Gift", "پیشکش");
    public static readonly Term Toast = Title(HandPlays.Toast.Id, "Fist Bump", "مشت‌به‌مشت");

    /// <summary>
    /// Static fields are set in the order they are written, and How reads the title's key, so the
    /// descriptions have to stay below the titles.
    /// </summary>
    public static readonly Term CoverHow = How(
        Cover, "The open hand settles slowly on the fist.", "دستِ باز آرام روی مشت می‌نشیند.");
    public static readonly Term KnockHow = How(
        Knock, "Both fists swing out and knock once.", "دو مشت باز می‌شوند و یک بار به هم می‌خورند.");
    public static readonly Term PourHow = How(Pour, "The fist tips over a cupped hand.", "مشت مثل قوری روی کف دست خم می‌شود.");
    /// <summary>
    /// The two chances are the two windows that BlankPlays.Scissors meets in; the texts of Mill and
    /// Drum count theirs too, so keep them in step with the play's windows.
    /// </summary>
    public static readonly Term ScissorsHow = How(
        Scissors, "The arms cross and come back: two chances.", "دست‌ها از روی هم رد می‌شوند و برمی‌گردند: دو فرصت.");
    public static readonly Term MillHow = How(
        Mill, "The fists roll round and brush twice.", "مشت‌ها دور هم می‌چرخند و دو بار به هم می‌رسند.");
    public static readonly Term FalconHow = How(
        Falcon, "The hand hovers, then dives in a flash.", "دست اوج می‌گیرد و ناگهان شیرجه می‌زند.");
    public static readonly Term DrumHow = How(
        Drum, "A roll on the table hides two quick touches.", "دو تماس تند لابه‌لای ضرب روی میز پنهان می‌شود.");
    public static readonly Term GiftHow = How(Gift, "Lay your fist in your teammate's palm.", "مشتت را کف دست یارت بگذار.");
    public static readonly Term ToastHow = How(
        Toast, "Touch fists with your teammate in the air.", "مشتت را در هوا به مشت یارت بزن.");

    private static Term Title(string id, string english, string persian) => new($"HandPlay/{id}", english, persian);

    private static Term How(Term title, string english, string persian) => new($"{title.Key}/How", english, persian);
}
