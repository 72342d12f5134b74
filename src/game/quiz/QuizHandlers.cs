/*
 * Tabulates the question templates: each entry ties a template code to its binder type, the way it
 * is answered and the parts it shows. The entries are public static fields built through Of, and
 * All collects them by reflection once they are initialised, so a new template needs just one more
 * field above All. Binder, answer kind and parts are stated by hand because the code text does not
 * settle them reliably. Only the template name and the option count are computed from the code.
 */
using static Lexivo.Game.AnswerKind;

namespace Lexivo.Game;

/// <summary>What a template shows for one element of a question's <c>leftList</c>.</summary>
public enum PartKind
{
    /// <summary>
    /// The order in a handler's Parts matters, not the order here: a part's position there is the
    /// position of its element in leftList.
    /// </summary>
    Picture,
    Sound,
    Text,
}

/// <summary>How a template takes its answer.</summary>
public enum AnswerKind
{
    /// <summary>
    /// Covers sound, picture and text questions alike, since the kind describes the answer side
    /// only; what is asked comes from Parts.
    /// </summary>
    Choice,

    /// <summary>A choice whose answer texts keep their braces.</summary>
    Verbatim,

    /// <summary>A choice among whole numbers and fractions.</summary>
    Split,
    /// <summary>
    /// Both entries of this kind have M2 codes, so Options gives 2 for them as well, although their
    /// binders derive from yes-and-no widgets and not from numbered labels.
    /// </summary>
    YesOrNo,
    /// <summary>
    /// Codes of this kind start with NP after the prefix, so Options is 0 and no button count can
    /// be taken from it.
    /// </summary>
    NumberPad,

    /// <summary>A puzzle with a button for each character.</summary>
    Letters,

    /// <summary>A puzzle with a button for each piece of a sentence.</summary>
    Pieces,
}

/// <summary>One template code: its binder, its question parts in order, and the family of answers that handles it.</summary>
public sealed record QuizHandler(string Code, Type Binder, AnswerKind Answer, PartKind[] Parts)
{
    /// <summary>
    /// Its length is what TemplateName cuts off, without checking that the code really starts with
    /// it. A code registered without the prefix would lose its first three characters and, with
    /// them, its option count.
    /// </summary>
    public const string Prefix = "EN_";

    /// <summary>
    /// "EN_M2_I,WK_OX" becomes "M2_I,WK_OX". The comma survives, so this can differ from the
    /// binder's type name, here M2_IWK_OX. Options then reads the single character after the M: '2'
    /// - '0' is 2, and a two-digit count would be cut to its first digit.
    /// </summary>
    public string TemplateName => Code[Prefix.Length..];

    /// <summary>The number of option buttons, which the codes of the choice families spell out as M2, M3 or M4.</summary>
    public int Options => TemplateName is ['M', var count, ..] ? count - '0' : 0;
}

/// <summary>Every template code, a line each. The panel registers them and the content builds their templates from here.</summary>
public static class QuizHandlers
{
    /// <summary>
    /// Short names for the table below, as the static using brings in AnswerKind alone. They must
    /// stay private: All casts the value of each public field to QuizHandler, and a public PartKind
    /// constant would make that cast throw while the class initialises.
    /// </summary>
    const PartKind Picture = PartKind.Picture, Sound = PartKind.Sound, Text = PartKind.Text;

    /// <summary>
    /// The answer kind cannot be told from the ending: this NU entry keeps braces, while
    /// Handle_M2_IL_NU, also a single picture, is a plain Choice.
    /// </summary>
    public static readonly QuizHandler Handle_M2_I_NU = Of<M2_I_NU>("EN_M2_I_NU", Verbatim, Picture);
    public static readonly QuizHandler Handle_M2_I_SE = Of<M2_I_SE>("EN_M2_I_SE", Choice, Picture);
    public static readonly QuizHandler Handle_M2_I_WE = Of<M2_I_WE>("EN_M2_I_WE", Choice, Picture);
    public static readonly QuizHandler Handle_M2_IL_SE = Of<M2_IL_SE>("EN_M2_IL_SE", Choice, Picture);
    /// <summary>
    /// A comma cannot stand in a C# type name, which is why the code is given as a string beside
    /// the binder type and not derived from it.
    /// </summary>
    public static readonly QuizHandler Handle_M2_IWK_OX = Of<M2_IWK_OX>("EN_M2_I,WK_OX", YesOrNo, Picture, Text);
    public static readonly QuizHandler Handle_M2_I_SY = Of<M2_I_SY>("EN_M2_I_SY", Choice, Picture);
    public static readonly QuizHandler Handle_M2_IL_SY = Of<M2_IL_SY>("EN_M2_IL_SY", Choice, Picture);
    /// <summary>
    /// Two parts without a comma in the code, so counting commas does not give the number of parts.
    /// </summary>
    public static readonly QuizHandler Handle_M2_ISK_WK = Of<M2_ISK_WK>("EN_M2_ISK_WK", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M2_IL_NU = Of<M2_IL_NU>("EN_M2_IL_NU", Choice, Picture);
    /// <summary>
    /// The three codes ending in FR use Split, whose buttons can show fractions; their question
    /// sides differ.
    /// </summary>
    public static readonly QuizHandler Handle_M2_ISE_FR = Of<M2_ISE_FR>("EN_M2_I,SE_FR", Split, Picture, Text);
    public static readonly QuizHandler Handle_M2_S_DEF = Of<M2_S_DEF>("EN_M2_S_DEF", Choice, Sound);
    public static readonly QuizHandler Handle_M2_SISE_SE = Of<M2_SISE_SE>("EN_M2_SI,SE_SE", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M2_SISE_WE = Of<M2_SISE_WE>("EN_M2_SI,SE_WE", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M2_SISK_SE = Of<M2_SISK_SE>("EN_M2_SI,SK_SE", Choice, Picture, Text);
    /// <summary>
    /// Two Text parts call for a binder with _leftLabel1 and _leftLabel2, since _leftLabel serves
    /// templates that have one text.
    /// </summary>
    public static readonly QuizHandler Handle_M2_DEFSE_NU = Of<M2_DEFSE_NU>("EN_M2_DEF,SE_NU", Choice, Text, Text);
    public static readonly QuizHandler Handle_M2_SE_DEF = Of<M2_SE_DEF>("EN_M2_SE_DEF", Choice, Text);
    public static readonly QuizHandler Handle_M2_SE_WK = Of<M2_SE_WK>("EN_M2_SE_WK", Choice, Text);
    public static readonly QuizHandler Handle_M2_SE_NU = Of<M2_SE_NU>("EN_M2_SE_NU", Choice, Text);
    /// <summary>
    /// Text comes before Picture, the reverse of the I,SE codes. Swapping them would match the
    /// question's elements with the wrong kinds.
    /// </summary>
    public static readonly QuizHandler Handle_M2_SEI_WK = Of<M2_SEI_WK>("EN_M2_SE,I_WK", Choice, Text, Picture);
    public static readonly QuizHandler Handle_M2_SK_SK = Of<M2_SK_SK>("EN_M2_SK_SK", Choice, Text);
    public static readonly QuizHandler Handle_M2_SK_WK = Of<M2_SK_WK>("EN_M2_SK_WK", Choice, Text);
    public static readonly QuizHandler Handle_M2_WE_DEF = Of<M2_WE_DEF>("EN_M2_WE_DEF", Choice, Text);
    public static readonly QuizHandler Handle_M2_WE_SE = Of<M2_WE_SE>("EN_M2_WE_SE", Choice, Text);
    public static readonly QuizHandler Handle_M2_WEWK_OX = Of<M2_WEWK_OX>("EN_M2_WE,WK_OX", YesOrNo, Text, Text);

    /// <summary>
    /// From here the character after the M is 3, so Options gives 3 for this group.
    /// </summary>
    public static readonly QuizHandler Handle_M3_DEF_WE = Of<M3_DEF_WE>("EN_M3_DEF_WE", Choice, Text);
    public static readonly QuizHandler Handle_M3_DEF_WK = Of<M3_DEF_WK>("EN_M3_DEF_WK", Choice, Text);
    public static readonly QuizHandler Handle_M3_I_NU = Of<M3_I_NU>("EN_M3_I_NU", Verbatim, Picture);
    public static readonly QuizHandler Handle_M3_I_SE = Of<M3_I_SE>("EN_M3_I_SE", Choice, Picture);
    public static readonly QuizHandler Handle_M3_I_SK = Of<M3_I_SK>("EN_M3_I_SK", Choice, Picture);
    public static readonly QuizHandler Handle_M3_I_SY = Of<M3_I_SY>("EN_M3_I_SY", Choice, Picture);
    public static readonly QuizHandler Handle_M3_IL_SY = Of<M3_IL_SY>("EN_M3_IL_SY", Choice, Picture);
    public static readonly QuizHandler Handle_M3_S_WE = Of<M3_S_WE>("EN_M3_S_WE", Choice, Sound);
    public static readonly QuizHandler Handle_M3_S_WK = Of<M3_S_WK>("EN_M3_S_WK", Choice, Sound);
    public static readonly QuizHandler Handle_M3_SE_WE = Of<M3_SE_WE>("EN_M3_SE_WE", Choice, Text);
    public static readonly QuizHandler Handle_M3_SE_WK = Of<M3_SE_WK>("EN_M3_SE_WK", Choice, Text);
    public static readonly QuizHandler Handle_M3_SE_DEF = Of<M3_SE_DEF>("EN_M3_SE_DEF", Choice, Text);
    public static readonly QuizHandler Handle_M3_SE_NU = Of<M3_SE_NU>("EN_M3_SE_NU", Choice, Text);
    public static readonly QuizHandler Handle_M3_SK_WK = Of<M3_SK_WK>("EN_M3_SK_WK", Choice, Text);
    public static readonly QuizHandler Handle_M3_WE_WK = Of<M3_WE_WK>("EN_M3_WE_WK", Choice, Text);
    public static readonly QuizHandler Handle_M3_ISE_WE = Of<M3_ISE_WE>("EN_M3_I,SE_WE", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M3_IWK_WE = Of<M3_IWK_WE>("EN_M3_I,WK_WE", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M3_IWE_WK = Of<M3_IWE_WK>("EN_M3_I,WE_WK", Choice, Picture, Text);

    /// <summary>
    /// Options gives 4 for this group, the largest count for which ChoiceBinder and SplitBinder
    /// have fields.
    /// </summary>
    public static readonly QuizHandler Handle_M4_DEF_WK = Of<M4_DEF_WK>("EN_M4_DEF_WK", Choice, Text);
    public static readonly QuizHandler Handle_M4_I_FR = Of<M4_I_FR>("EN_M4_I_FR", Split, Picture);
    public static readonly QuizHandler Handle_M4_I_NU = Of<M4_I_NU>("EN_M4_I_NU", Verbatim, Picture);
    public static readonly QuizHandler Handle_M4_I_SE = Of<M4_I_SE>("EN_M4_I_SE", Choice, Picture);
    public static readonly QuizHandler Handle_M4_I_WE = Of<M4_I_WE>("EN_M4_I_WE", Choice, Picture);
    public static readonly QuizHandler Handle_M4_IWE_WE = Of<M4_IWE_WE>("EN_M4_I,WE_WE", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M4_IWE_WK = Of<M4_IWE_WK>("EN_M4_I,WE_WK", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M4_IWK_WE = Of<M4_IWK_WE>("EN_M4_I,WK_WE", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M4_ISE_NU = Of<M4_ISE_NU>("EN_M4_I,SE_NU", Choice, Picture, Text);
    public static readonly QuizHandler Handle_M4_IS_WK = Of<M4_IS_WK>("EN_M4_I,S_WK", Choice, Picture, Sound);
    public static readonly QuizHandler Handle_M4_IL_NU = Of<M4_IL_NU>("EN_M4_IL_NU", Verbatim, Picture);
    /// <summary>
    /// Keeps braces although Handle_M2_IL_SY and Handle_M3_IL_SY do not, so the kind has to be
    /// checked per entry and not copied from a sibling with another count.
    /// </summary>
    public static readonly QuizHandler Handle_M4_IL_SY = Of<M4_IL_SY>("EN_M4_IL_SY", Verbatim, Picture);
    public static readonly QuizHandler Handle_M4_S_WE = Of<M4_S_WE>("EN_M4_S_WE", Choice, Sound);
    public static readonly QuizHandler Handle_M4_S_WK = Of<M4_S_WK>("EN_M4_S_WK", Choice, Sound);
    public static readonly QuizHandler Handle_M4_SE_WK = Of<M4_SE_WK>("EN_M4_SE_WK", Choice, Text);
    public static readonly QuizHandler Handle_M4_SK_WK = Of<M4_SK_WK>("EN_M4_SK_WK", Choice, Text);
    public static readonly QuizHandler Handle_M4_SE_WE = Of<M4_SE_WE>("EN_M4_SE_WE", Choice, Text);
    public static readonly QuizHandler Handle_M4_SK_WE = Of<M4_SK_WE>("EN_M4_SK_WE", Choice, Text);
    public static readonly QuizHandler Handle_M4_SE_NU = Of<M4_SE_NU>("EN_M4_SE_NU", Choice, Text);
    public static readonly QuizHandler Handle_M4_SE_FR = Of<M4_SE_FR>("EN_M4_SE_FR", Split, Text);
    public static readonly QuizHandler Handle_M4_SKSE_WE = Of<M4_SKSE_WE>("EN_M4_SK,SE_WE", Choice, Text, Text);
    /// <summary>
    /// The PZ inside this code does not make it a puzzle: it starts with M4, is answered by choice
    /// and has four options.
    /// </summary>
    public static readonly QuizHandler Handle_M4_SPZWE_SP = Of<M4_SPZWE_SP>("EN_M4_S,PZWE_SP", Choice, Sound, Text);
    public static readonly QuizHandler Handle_M4_SWK_WE = Of<M4_SWK_WE>("EN_M4_SWK_WE", Choice, Sound, Text);
    public static readonly QuizHandler Handle_M4_WE_WK = Of<M4_WE_WK>("EN_M4_WE_WK", Choice, Text);
    public static readonly QuizHandler Handle_M4_WK_SK = Of<M4_WK_SK>("EN_M4_WK_SK", Choice, Text);
    public static readonly QuizHandler Handle_M4_WK_WE = Of<M4_WK_WE>("EN_M4_WK_WE", Choice, Text);
    public static readonly QuizHandler Handle_M4_WK_DEF = Of<M4_WK_DEF>("EN_M4_WK_DEF", Choice, Text);
    public static readonly QuizHandler Handle_M4_WK_SE = Of<M4_WK_SE>("EN_M4_WK_SE", Choice, Text);
    public static readonly QuizHandler Handle_M4_WE_DEF = Of<M4_WE_DEF>("EN_M4_WE_DEF", Choice, Text);
    public static readonly QuizHandler Handle_M4_WE_SK = Of<M4_WE_SK>("EN_M4_WE_SK", Choice, Text);
    public static readonly QuizHandler Handle_M4_WKSE_WE = Of<M4_WKSE_WE>("EN_M4_WK,SE_WE", Choice, Text, Text);
    public static readonly QuizHandler Handle_M4_WKWE_DEF = Of<M4_WKWE_DEF>("EN_M4_WK,WE_DEF", Choice, Text, Text);
    public static readonly QuizHandler Handle_M4_WKDEF_WE = Of<M4_WKDEF_WE>("EN_M4_WK,DEF_WE", Choice, Text, Text);

    /// <summary>
    /// NP codes do not begin with M after the prefix, so the pattern in Options fails and yields 0.
    /// </summary>
    public static readonly QuizHandler Handle_NP_I = Of<NP_I>("EN_NP_I", NumberPad, Picture);
    public static readonly QuizHandler Handle_NP_ILSE = Of<NP_ILSE>("EN_NP_IL,SE", NumberPad, Picture, Text);
    public static readonly QuizHandler Handle_NP_SE = Of<NP_SE>("EN_NP_SE", NumberPad, Text);

    /// <summary>
    /// Options is 0 here too. The answer kind decides how the puzzle is cut: one button per
    /// character for Letters, one per sentence piece for Pieces.
    /// </summary>
    public static readonly QuizHandler Handle_PZ_I_WE = Of<PZ_I_WE>("EN_PZ_I_WE", Letters, Picture);
    public static readonly QuizHandler Handle_PZ_IS_WE = Of<PZ_IS_WE>("EN_PZ_I,S_WE", Letters, Picture, Sound);
    public static readonly QuizHandler Handle_PZ_IWK_WE = Of<PZ_IWK_WE>("EN_PZ_I,WK_WE", Letters, Picture, Text);
    /// <summary>
    /// Pieces in spite of the WE ending, which goes with Letters in the other PZ entries.
    /// </summary>
    public static readonly QuizHandler Handle_PZ_PZSESK_WE = Of<PZ_PZSESK_WE>("EN_PZ_PZSE,SK_WE", Pieces, Text, Text);
    public static readonly QuizHandler Handle_PZ_S_WE = Of<PZ_S_WE>("EN_PZ_S_WE", Letters, Sound);
    public static readonly QuizHandler Handle_PZ_SI_WE = Of<PZ_SI_WE>("EN_PZ_S,I_WE", Letters, Sound, Picture);
    /// <summary>
    /// No parts are passed, so Parts is an empty array and not null: nothing is shown from
    /// leftList, and code that loops over Parts needs no special case.
    /// </summary>
    public static readonly QuizHandler Handle_PZ_SE_SE = Of<PZ_SE_SE>("EN_PZ_SE_SE", Pieces);
    public static readonly QuizHandler Handle_PZ_SE_SK = Of<PZ_SE_SK>("EN_PZ_SE_SK", Pieces);
    /// <summary>
    /// One Picture only. This code differs by a comma and its ending from "EN_PZ_S,I_WE", which has
    /// two parts and uses Letters, so the two are easily confused.
    /// </summary>
    public static readonly QuizHandler Handle_PZ_SI_SE = Of<PZ_SI_SE>("EN_PZ_SI_SE", Pieces, Picture);
    public static readonly QuizHandler Handle_PZ_SK_SE = Of<PZ_SK_SE>("EN_PZ_SK_SE", Pieces, Text);
    public static readonly QuizHandler Handle_PZ_SS_SE = Of<PZ_SS_SE>("EN_PZ_SS_SE", Pieces, Sound);
    public static readonly QuizHandler Handle_PZ_WK_WE = Of<PZ_WK_WE>("EN_PZ_WK_WE", Letters, Text);

    /// <summary>Stays below the handlers, since it reads them as the class is initialised.</summary>
    public static IReadOnlyList<QuizHandler> All { get; } =
        [.. typeof(QuizHandlers).GetFields().Select(each => (QuizHandler)each.GetValue(null)!)];

    /// <summary>
    /// The type constraint lets the compiler reject a binder that is not a QuizBinder, which the
    /// plain Type in the record could not. It does not compare binder, code and answer kind with
    /// one another, so an entry that mixes them up still compiles.
    /// </summary>
    static QuizHandler Of<TBinder>(string code, AnswerKind answer, params PartKind[] parts) where TBinder : QuizBinder =>
        new(code, typeof(TBinder), answer, parts);
}
