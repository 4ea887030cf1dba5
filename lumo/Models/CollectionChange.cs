namespace Lumo.Models;

public sealed record CollectionChange(int At, Model Model);
