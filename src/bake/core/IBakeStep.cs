namespace Lexivo.Bake;

/// <summary>Turns one kind of source into outputs; every class of this assembly that implements it is found and run.</summary>
public interface IBakeStep
{
    BakeStage Stage => BakeStage.Make;

    void Run(Bakery bakery);

    static IEnumerable<IBakeStep> All() =>
        typeof(IBakeStep).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBakeStep)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IBakeStep)Activator.CreateInstance(type)!);
}

/// <summary>When a step runs; it may read the outputs of the stages before its own.</summary>
public enum BakeStage
{
    Make,
    Pack,
}
