/*
 * Runs every budget, or those whose names contain one of the arguments in any case, and exits with
 * 1 if a figure is over. FirstPictures starts this program again with its switch to play one
 * journey.
 */
using Lexivo.Bench;

if (args is [FirstPictures.Switch, var journey])
    return FirstPictures.Play(journey);

var budgets = typeof(IBudget).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBudget)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(type => (IBudget)Activator.CreateInstance(type)!);

using var rig = new Rig();
var allKept = true;
Console.WriteLine(Figure.Heading);
foreach (var figure in budgets.SelectMany(budget => budget.Measure(rig)))
{
    Console.WriteLine(figure);
    allKept &= !figure.IsOver;
}
return allKept ? 0 : 1;
