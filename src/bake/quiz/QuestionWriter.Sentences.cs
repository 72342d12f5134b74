/*
 * Uses each sentence, whose gap word stands in braces, in three ways: choosing the gap word,
 * choosing the whole sentence, or tapping pieces into place. The first two go through Offer and
 * suit the M codes, whose digit sets the number of options. The PZ codes go through Puzzle, which
 * needs no such digit.
 */
namespace Lexivo.Bake;

public sealed partial class QuestionWriter
{
    const string Reply = "Choose the best answer.";
    const string Order = "Tap the words in order.";

    void AskAboutSentences()
    {
        var sentences = _syllabus.Sentences;
        Ask(sentences, "M3_I,SE_WE", (3, 6), Some, Fill, GapWords, Picture, Gapped);
        Ask(sentences, "M3_SE_WE", (4, 5), Some, Fill, GapWords, Gapped);
        // An M4 code needs three different wrong words in the sentence's row, an M2 code just one.
        // With fewer, Offer throws and the bake reports it.
        Ask(sentences, "M4_SE_WE", (6, 6), Some, Fill, GapWords, Gapped);
        Ask(sentences, "M4_SK,SE_WE", (5, 6), Few, Fill, GapWords, Question, Gapped);

        Ask(sentences, "M2_IL_SE", (3, 5), Few, Describe, Versions, Picture);
        Ask(sentences, "M2_SI,SE_SE", (4, 6), Few, Reply, Versions, Picture, Question);
        Ask(sentences, "M2_SI,SK_SE", (4, 6), Few, Reply, Versions, Picture, Question);
        Ask(sentences, "M2_SK_SK", (4, 6), Few, Reply, Versions, Question);
        Ask(sentences, "M4_I_SE", (5, 6), Some, Describe, Versions, Picture);
        Ask(sentences, "M4_WK_SE", (6, 6), Few, Reply, Versions, Question);
        Ask(sentences, "M4_WK_SK", (6, 6), Few, Reply, Versions, Question);

        Ask(sentences, "PZ_PZSE,SK_WE", (4, 6), Few, "Tap the missing word.", GapPuzzle, Question, Hint);
        Ask(sentences, "PZ_SI_SE", (3, 6), Some, Order, WordOrder, Picture);
        Ask(sentences, "PZ_SS_SE", (4, 6), Some, "Listen and tap the words in order.", WordOrder, Sound);
        Ask(sentences, "PZ_SK_SE", (5, 6), Few, "Answer the question. Tap the words in order.", WordOrder, Question);
        Ask(sentences, "PZ_SE_SE", (6, 6), Few, Order, WordOrder, Gapped);
        Ask(sentences, "PZ_SE_SK", (6, 6), Few, Order, WordOrder, Gapped);
    }

    static LRBList Picture(Sentence sentence) => Image(sentence.Picture);

    static LRBList Sound(Sentence sentence) => Voice(sentence.Text);

    static LRBList Gapped(Sentence sentence) => Text(sentence.Text);

    static LRBList Question(Sentence sentence) => Text(sentence.Question);

    /// <summary>
    /// The number is the length of the gap word, so "cat" gives 3.
    /// </summary>
    static LRBList Hint(Sentence sentence) => Text($"The word has #({sentence.Gap.Length}) letters.");

    void GapWords(Sentence sentence, WQUELIST question) => Offer(question, sentence.Gap, sentence.WrongWords);

    /// <summary>
    /// Right and wrong options are built by the same call and differ only in the word put in the
    /// gap.
    /// </summary>
    void Versions(Sentence sentence, WQUELIST question) =>
        Offer(question, sentence.With(sentence.Gap), sentence.WrongWords.Select(sentence.With));

    /// <summary>
    /// The sentence is already a line with one slot, its braces. The wrong words join the tiles to
    /// tap but not the answers.
    /// </summary>
    static void GapPuzzle(Sentence sentence, WQUELIST question) =>
        Puzzle(question, sentence.Text, [sentence.Gap], sentence.WrongWords);

    /// <summary>The last piece keeps its full stop: with the capital letter, that leaves one sensible order.</summary>
    static void WordOrder(Sentence sentence, WQUELIST question)
    {
        // "The cat sleeps." becomes the line "{The} {cat} {sleeps.}" and three tiles. Words must
        // be parted by single spaces, as a double one would make an empty piece.
        var pieces = sentence.With(sentence.Gap).Split(' ');
        Puzzle(question, Slots(pieces), pieces);
    }
}
