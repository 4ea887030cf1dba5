/*
 * Holds the connect state and variant and writes each change to the preferences at once. Load must
 * come first, because it sets the uid under which the entry is stored.
 */
using Engine.Platform;
using Lumo.Models;
using Persistence = Lumo.ModelPersistence.ModelPersistence;

namespace Account.Models;

/// <summary>Whether a guest is connecting an account. It is stored, since the flow crosses scenes and restarts.</summary>
public sealed class AccountFlow : Model
{
    private const string UidKey = "uid";
    private const string StateKey = "state";
    private const string VariantKey = "connect_variant";

    public string uid => Text(UidKey);
    public string state => Val(StateKey, State.Login);
    public string connect_variant => Text(VariantKey);

    public bool IsConnecting => state == State.Connect;

    /// <summary>
    /// Built anew on each use, so it picks up the uid of that moment.
    /// </summary>
    private Persistence Stored => new(this, uid, new()
    {
        [StateKey] = Persistence.DumpType.String,
        [VariantKey] = Persistence.DumpType.String,
    }, PlatformServices.Preferences);

    public void Load(string flowUid)
    {
        // Calls the base version, as the override would also delete the stored entry that is about
        // to be read.
        base.Clear();
        this[UidKey] = flowUid;
        Stored.Load();
    }

    /// <summary>
    /// MarkAsConnecting("FromCodes") stores "Connect" and "FromCodes"; a Load after a restart
    /// brings both back.
    /// </summary>
    public void MarkAsConnecting(string? variant)
    {
        (this[StateKey], this[VariantKey]) = (State.Connect, variant ?? "");
        Stored.Save();
    }

    public void MarkAsFinished() => Clear();

    /// <summary>Keeps the uid, so that later saves use the same keys.</summary>
    public override void Clear()
    {
        Stored.Delete();
        this[StateKey] = this[VariantKey] = null;
    }

    public override string ToString() => $"<AccountFlow: {state}, connect_variant: {connect_variant}>";

    public static class State
    {
        public const string Login = "Login";
        public const string Connect = "Connect";
    }
}
