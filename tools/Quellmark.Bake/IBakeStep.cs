namespace Quellmark.Bake;

/// <summary>Turns one kind of source into what the game loads.</summary>
internal interface IBakeStep
{
    /// <summary>The folder of the content that holds this step's sources, which are not shipped.</summary>
    string Folder { get; }

    /// <summary>Names every output through <see cref="Bakery.Make"/>, which skips those that are up to date.</summary>
    void Run(Bakery bakery);
}
