/*
 * Asks about heaps, sums and fractions, the last group of questions that Write adds for a step.
 * Each Ask line joins a kind of subject to the parts shown and to the method that fills in the
 * answer. Heaps and sums both end in Number, which sets a typed answer or offers nearby numbers;
 * fractions are offered against one another.
 */
namespace Lexivo.Bake;

public sealed partial class QuestionWriter
{
    const string Count = "How many can you see?";
    const string CountThem = "Count them.";
    const string ReadNumber = "Choose the number.";
    const string Add = "Add them up.";

    /// <summary>Wrong numbers lie at most this far from the right one.</summary>
    const int NearMiss = 3;

    void AskAboutNumbers()
    {
        var heaps = _syllabus.Heaps;
        Ask(heaps, "M2_I_NU", (2, 2), Few, Count, Counted, Picture);
        Ask(heaps, "M2_IL_NU", (2, 3), Few, Count, Counted, Picture);
        Ask(heaps, "M3_I_NU", (2, 3), Few, Count, Counted, Picture);
        Ask(heaps, "M4_I_NU", (3, 4), Few, Count, Counted, Picture);
        Ask(heaps, "M4_IL_NU", (3, 4), Few, Count, Counted, Picture);
        Ask(heaps, "M4_I,SE_NU", (2, 4), Few, CountThem, Counted, Picture, HowMany);
        Ask(heaps, "M2_SE_NU", (2, 3), Few, ReadNumber, Counted, Owned);
        Ask(heaps, "M3_SE_NU", (3, 4), Few, ReadNumber, Counted, Owned);
        // The NP codes take a typed number, so Number gives them an answer but no options.
        Ask(heaps, "NP_I", (2, 4), Few, "Count them and type the number.", Counted, Picture);
        Ask(heaps, "NP_IL,SE", (3, 5), Few, "Count them and type the number.", Counted, Picture, HowMany);

        var sums = _syllabus.Sums;
        Ask(sums, "M2_DEF,SE_NU", (4, 5), Few, Add, Added, sum => Text($"#({sum.Text})"), _ => Text("How much is that?"));
        Ask(sums, "M4_SE_NU", (5, 6), Few, Add, Added, WhatIs);
        Ask(sums, "NP_SE", (4, 6), Few, "Add them up and type the number.", Added, WhatIs);

        var fractions = _syllabus.Fractions;
        Ask(fractions, "M2_I,SE_FR", (5, 6), Few, "Look at the pizza.", Shares, Picture, _ => Text("How much is left?"));
        // A last step of 6 also covers the steps beyond it, because Ask compares no more than
        // TopStep with the end of the range.
        Ask(fractions, "M4_I_FR", (6, 6), Few, "How much pizza is left?", Shares, Picture);
        Ask(fractions, "M4_SE_FR", (6, 6), Few, ReadNumber, Shares, fraction => Text($"Find #({fraction.Text})."));
    }

    /// <summary>
    /// CourseStep names the PNG with this same method, so the link in a question and the file
    /// cannot drift apart.
    /// </summary>
    public static string PictureOf(Heap heap) => $"count-{heap.Text}";

    public static string PictureOf(Fraction fraction) => $"pizza-{fraction.Text.Replace(' ', '-')}";

    static LRBList Picture(Heap heap) => Image(PictureOf(heap));

    static LRBList Picture(Fraction fraction) => Image(PictureOf(fraction));

    static LRBList HowMany(Heap heap) => Text($"How many #({heap.Thing.Text}s) are there?");

    /// <summary>
    /// One thing takes no plural: the "s" is added for any count but 1.
    /// </summary>
    static LRBList Owned(Heap heap) =>
        Text($"I have #({Syllabus.NumberNames[heap.Count]}) {heap.Thing.Text}{(heap.Count == 1 ? "" : "s")}.");

    static LRBList WhatIs(Sum sum) => Text($"What is #({sum.Text})?");

    void Counted(Heap heap, WQUELIST question) => Number(heap.Count, question);

    void Added(Sum sum, WQUELIST question) => Number(sum.First + sum.Second, question);

    void Number(int right, WQUELIST question)
    {
        // Ask has already put "EN_" before the code. These codes must not reach Offer, which reads
        // the number of options from the digit after "EN_M".
        if (question.code.StartsWith("EN_NP", StringComparison.Ordinal))
            question.answers = [$"{right}"];
        else
            Offer(question, $"{right}", Enumerable.Range(right - NearMiss, 2 * NearMiss + 1).Where(n => n > 0).Select(n => $"{n}"));
    }

    /// <summary>
    /// Wrong options come from the fractions of all steps, not only those met so far. Offer removes
    /// repeats and the right figures.
    /// </summary>
    void Shares(Fraction fraction, WQUELIST question) =>
        Offer(question, fraction.Figures, _syllabus.Fractions.Select(other => other.Figures));
}
