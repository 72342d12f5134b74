/*
 * Asks about single words: naming them, matching clues and sentences, finding letters and
 * spelling. An Ask line gives the code, the steps, the share, the instruction, the method that
 * sets the answer and then the parts shown, in order. Names, Clues and Statements take wrong
 * options from Rivals, while Letters looks through all words. Spelling makes a puzzle, and YesOrNo
 * sets its two options itself.
 */
namespace Lexivo.Bake;

public sealed partial class QuestionWriter
{
    const string NameIt = "Choose the word for the picture.";
    const string Listen = "Listen and choose the word.";
    const string Guess = "Read the clue and choose the word.";
    const string Match = "Choose the clue that fits.";
    const string MatchBlue = "Which clue fits the blue word?";
    const string Describe = "Choose the sentence for the picture.";
    const string Fill = "Choose the missing word.";
    const string FirstLetter = "Which letter does it start with?";
    const string LastLetter = "Which letter does it end with?";
    const string SpellIt = "Tap the letters to spell it.";

    /// <summary>
    /// The order of these lines matters. A question's index comes from how many were made before
    /// it, and all draws share one random generator, so a line added or moved changes the later
    /// questions of the step.
    /// </summary>
    void AskAboutWords()
    {
        var words = _syllabus.Words;
        Ask(words, "M2_I_WE", (1, 2), Lots, NameIt, Names, Picture);
        // M4 needs three wrong names from the same topic, from step 1 on. A word chosen here
        // therefore needs at least three rivals by the current step, or Offer throws.
        Ask(words, "M4_I_WE", (1, 6), Lots, NameIt, Names, Picture);
        Ask(words, "M3_S_WE", (1, 3), Lots, Listen, Names, Sound);
        Ask(words, "M4_S_WE", (3, 6), Lots, Listen, Names, Sound);
        Ask(words, "M3_I,WK_WE", (1, 3), Some, NameIt, Names, Picture, Clue);
        Ask(words, "M4_I,WK_WE", (1, 6), Lots, NameIt, Names, Picture, Clue);
        Ask(words, "M4_SWK_WE", (2, 6), Few, Listen, Names, Sound, Clue);
        Ask(words, "M4_I,WE_WE", (2, 6), Few, NameIt, Names, Picture, Outline);
        Ask(words, "M2_SI,SE_WE", (1, 3), Some, Fill, Names, Picture, Gapped);
        Ask(words, "M3_DEF_WE", (2, 6), Few, Guess, Names, Clue);
        Ask(words, "M4_WK_WE", (3, 6), Some, Guess, Names, Clue);
        Ask(words, "M4_SK_WE", (3, 6), Few, Guess, Names, Clue);
        Ask(words, "M4_WK,SE_WE", (4, 6), Few, Fill, Names, Clue, Gapped);
        Ask(words, "M4_WK,DEF_WE", (4, 6), Few, Guess, Names, Initial, Clue);

        // Only the picture is listed as a part, because YesOrNo adds the clue once it has decided
        // whether it should fit.
        Ask(words, "M2_I,WK_OX", (1, 6), Some, "Does the clue fit the picture?", YesOrNo, Picture);
        Ask(words, "M2_WE,WK_OX", (3, 6), Few, "Does the clue fit the word?", YesOrNo, Written);

        Ask(words, "M2_ISK_WK", (2, 4), Few, Match, Clues, Picture, Marked);
        Ask(words, "M2_SE,I_WK", (2, 4), Few, Match, Clues, Marked, Picture);
        Ask(words, "M2_S_DEF", (2, 4), Few, "Listen and choose the clue.", Clues, Sound);
        Ask(words, "M2_WE_DEF", (2, 4), Few, Match, Clues, Written);
        Ask(words, "M2_SE_DEF", (3, 4), Few, MatchBlue, Clues, Marked);
        Ask(words, "M2_SE_WK", (3, 4), Few, MatchBlue, Clues, Marked);
        Ask(words, "M2_SK_WK", (3, 4), Few, MatchBlue, Clues, AskedAbout);
        Ask(words, "M3_I_SK", (3, 5), Few, Match, Clues, Picture);
        Ask(words, "M3_I,WE_WK", (3, 5), Few, Match, Clues, Picture, Written);
        Ask(words, "M3_S_WK", (4, 5), Few, "Listen and choose the clue.", Clues, Sound);
        Ask(words, "M3_WE_WK", (4, 5), Few, Match, Clues, Written);
        Ask(words, "M3_SE_WK", (4, 5), Few, MatchBlue, Clues, Marked);
        Ask(words, "M3_SE_DEF", (5, 5), Few, MatchBlue, Clues, Marked);
        Ask(words, "M3_SK_WK", (5, 5), Few, MatchBlue, Clues, AskedAbout);
        Ask(words, "M3_DEF_WK", (5, 5), Few, MatchBlue, Clues, Meaning);
        Ask(words, "M4_I,WE_WK", (5, 6), Few, Match, Clues, Picture, Written);
        Ask(words, "M4_I,S_WK", (5, 6), Few, Match, Clues, Picture, Sound);
        Ask(words, "M4_S_WK", (6, 6), Few, "Listen and choose the clue.", Clues, Sound);
        Ask(words, "M4_WE_WK", (6, 6), Few, Match, Clues, Written);
        Ask(words, "M4_WE_SK", (6, 6), Few, Match, Clues, Written);
        Ask(words, "M4_WE_DEF", (6, 6), Few, Match, Clues, Written);
        Ask(words, "M4_SE_WK", (6, 6), Few, MatchBlue, Clues, Marked);
        Ask(words, "M4_SK_WK", (6, 6), Few, MatchBlue, Clues, AskedAbout);
        Ask(words, "M4_DEF_WK", (6, 6), Few, MatchBlue, Clues, Meaning);
        Ask(words, "M4_WK_DEF", (6, 6), Few, MatchBlue, Clues, AskedAbout);
        Ask(words, "M4_WK,WE_DEF", (6, 6), Few, Match, Clues, Topic, Written);

        Ask(words, "M2_I_SE", (2, 4), Some, Describe, Statements, Picture);
        Ask(words, "M3_I_SE", (3, 6), Some, Describe, Statements, Picture);
        Ask(words, "M2_WE_SE", (2, 3), Few, "Which sentence has this word?", Statements, Written);

        // A letter can only be asked for where a picture has one name, unlike a bike, a bag or somebody sleeping.
        var plain = words.Where(word => word.Topic is "animals" or "food" or "colours").ToList();
        // Letters returns the answer method for one place in the word. For "cat" the right letter
        // is "c", and "a" and "t" are not offered as wrong ones.
        Ask(plain, "M2_I_SY", (1, 2), Some, FirstLetter, Letters(0), Picture);
        Ask(plain, "M3_I_SY", (2, 4), Few, FirstLetter, Letters(0), Picture);
        // ^1 counts from the end, so "cat" gives "t".
        Ask(plain, "M2_IL_SY", (2, 3), Few, LastLetter, Letters(^1), Picture);
        Ask(plain, "M3_IL_SY", (3, 4), Few, LastLetter, Letters(^1), Picture);
        Ask(plain, "M4_IL_SY", (5, 6), Few, LastLetter, Letters(^1), Picture);
        // All words qualify here, since the recording says which one is meant. The index 1 must
        // match the letter that SecondLetterHidden takes out.
        Ask(words, "M4_S,PZWE_SP", (2, 6), Some, "Listen and choose the missing letter.", Letters(1), Sound, SecondLetterHidden);

        // The limit grows with the step: 4 letters at step 1, 8 at step 5, and no more after that.
        var spellable = words.Where(word => word.Text.Length <= Math.Min(_step + 3, LongestWordToSpell)).ToList();
        Ask(spellable, "PZ_I,WK_WE", (1, 6), Lots / 2, SpellIt, Spelling, Picture, Clue);
        Ask(spellable, "PZ_I,S_WE", (1, 6), Some, SpellIt, Spelling, Picture, Sound);
        Ask(spellable, "PZ_S,I_WE", (2, 6), Few, SpellIt, Spelling, Sound, Picture);
        Ask(spellable, "PZ_I_WE", (2, 6), Some, SpellIt, Spelling, Picture);
        Ask(spellable, "PZ_S_WE", (4, 6), Few, "Listen and spell the word.", Spelling, Sound);
        Ask(spellable, "PZ_WK_WE", (5, 6), Few, "Read the clue and spell the word.", Spelling, Clue);
    }

    static LRBList Picture(Word word) => Image(word.Picture);

    /// <summary>
    /// The sound link is built with Syllabus.Recording, as is the file that CourseStep copies.
    /// </summary>
    static LRBList Sound(Word word) => Voice(word.Text);

    static LRBList Written(Word word) => Text(word.Text);

    static LRBList Clue(Word word) => Text(word.Clue);

    static LRBList Topic(Word word) => Text($"Topic: {word.Topic}");

    static LRBList Gapped(Word word) => Text(word.Sentence);

    /// <summary>
    /// "The {cat} sleeps." becomes "The #(cat) sleeps.", so the word is marked rather than left as
    /// a gap. The instructions call it the blue word.
    /// </summary>
    static LRBList Marked(Word word) => Text(word.Sentence.Replace("{", "#(").Replace("}", ")"));

    static LRBList AskedAbout(Word word) => Text($"Do you know the word #({word.Text})?");

    static LRBList Meaning(Word word) => Text($"What does #({word.Text}) mean?");

    static LRBList Initial(Word word) => Text($"It starts with #({word.Text[0]}).");

    /// <summary>
    /// "cat" gives "c {a} {t}": the first letter is shown and the others become slots.
    /// </summary>
    static LRBList Outline(Word word) => Text($"{word.Text[0]} {Slots(LettersOf(word)[1..])}");

    /// <summary>
    /// The tripled braces print one literal pair around the letter: "cat" gives "c{a}t". A word of
    /// two letters, such as "ox", gives "o{x}" with nothing after it.
    /// </summary>
    static LRBList SecondLetterHidden(Word word) => Text($"{word.Text[0]}{{{word.Text[1]}}}{word.Text[2..]}");

    /// <summary>
    /// Letters are strings because options and tiles are texts. A repeated letter stays repeated,
    /// so "egg" gives three tiles.
    /// </summary>
    static string[] LettersOf(Word word) => [.. word.Text.Select(letter => letter.ToString())];

    /// <summary>The other words of a topic that the player has met, which make the most plausible wrong options.</summary>
    IEnumerable<Word> Rivals(Word word) =>
        _syllabus.Words.Where(other => other != word && other.Topic == word.Topic && other.Step <= _step);

    void Names(Word word, WQUELIST question) => Offer(question, word.Text, Rivals(word).Select(other => other.Text));

    /// <summary>
    /// Two words may share a clue, as Offer drops repeats and any clue equal to the right one.
    /// Those dropped do not count towards the wrong options needed.
    /// </summary>
    void Clues(Word word, WQUELIST question) => Offer(question, word.Clue, Rivals(word).Select(other => other.Clue));

    /// <summary>
    /// Both sides pass through Plain, so the form of a sentence does not give the answer away.
    /// </summary>
    void Statements(Word word, WQUELIST question) =>
        Offer(question, Syllabus.Plain(word.Sentence), Rivals(word).Select(other => Syllabus.Plain(other.Sentence)));

    /// <summary>Wrong letters come from the same place in other words, and are nowhere in the word itself.</summary>
    Action<Word, WQUELIST> Letters(Index place) => (word, question) => Offer(
        question,
        LettersOf(word)[place],
        _syllabus.Words.Select(other => LettersOf(other)[place]).Where(letter => !word.Text.Contains(letter)));

    void YesOrNo(Word word, WQUELIST question)
    {
        var fits = _random.Next(2) == 0;
        // Ask has filled the left list before it calls this method, so the clue lands after the
        // picture or word. A clue that does not fit comes from a random rival, which means the
        // topic needs at least one other word met by this step.
        question.leftList.Add(Clue(fits ? word : Shuffled(Rivals(word))[0]));
        // The two options keep this order and are not shuffled as Offer's are.
        question.rightList = [Text("O"), Text("X")];
        question.answers = [fits ? "O" : "X"];
    }

    /// <summary>
    /// "cat" gives the line "{c} {a} {t}". Puzzle sorts the tiles to a, c, t but keeps the answers
    /// in spelling order.
    /// </summary>
    static void Spelling(Word word, WQUELIST question) => Puzzle(question, Slots(LettersOf(word)), LettersOf(word));
}
