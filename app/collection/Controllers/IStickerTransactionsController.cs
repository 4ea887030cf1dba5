namespace Controllers;

/// <summary>Applies the server's own changes of the user's stacks. It only needs to exist.</summary>
public interface IStickerTransactionsController;
