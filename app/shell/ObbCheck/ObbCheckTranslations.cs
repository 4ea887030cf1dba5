/*
 * Holds the texts of the storage check in six languages and picks one by the device language. Each
 * public property passes its six versions to resolve, which reads the language anew on every call,
 * so nothing is cached and no text catalogue has to be loaded first.
 */
using Engine.Platform;

namespace ObbCheck;

/// <summary>The storage check's own texts: the text catalogue is part of the content that it could not read.</summary>
public static class ObbCheckTranslations
{
    /// <summary>
    /// The versions go in the order English, German, Spanish, French, Portuguese, Italian. All six
    /// are plain strings, so a swapped pair still compiles and shows up only as the wrong language
    /// on the device.
    /// </summary>
    public static string Title => resolve(
        "Android OBB problem detected",
        "Android-OBB-Problem erkannt",
        "Se ha detectado un problema en el OBB de Android",
        "Problem Android OBB détecté",
        "Android OBB problema detectado",
        "Rilevato problema Android OBB");

    public static string Info1 => resolve(
        "We have discovered a problem and the game cannot start. "
            + "This is probably due to a bug in your Android version of the app.",
        "Es wurde ein Problem entdeckt. Das Spiel kann nicht gestartet werden. "
            + "Dies wird wahrscheinlich durch einen Fehler in Ihrer Android-Version der App verursacht.",
        "Hemos descubierto un problema y el juego no puede empezar. "
            + "Probablemente se deba a un error en tu versión de Android de la aplicación.",
        "Suite à un problème, le jeu ne peut démarrer. Ceci est probablement dû à un bug de la version Anrdoid.",
        "Descobrimos um problema e o jogo não pode iniciar. Provavelmente deve-se a um bug na tua versão Android da app",
        "Abbiamo rilevato un problema e il gioco non può avviarsi. "
            + "Questo può essere dovuto a un bug nella tua versione Android dell'app.");

    /// <summary>
    /// Carries bold markup, which is why ObbCheckScene makes the label Info2Text rich and leaves
    /// Info1Text plain. A new version needs its tags closed like the others.
    /// </summary>
    public static string Info2 => resolve(
        "This can be solved either by <b>rebooting your device</b> or granting <b>storage access</b>.",
        "Das Problem kann durch einen <b>Neustart deines Geräts</b> "
            + "oder durch Freigabe des <b>Speicherzugriffs</b> gelöst werden.",
        "Puede solucionarse <b>reiniciando el dispositivo</b> o dando <b>acceso al almacenamiento</b>.",
        "Pour y remédier, <b>redémarre ton appareil</b> ou libère <b>de l'espace de stockage</b>.",
        "Pode resolver-se através <b>reiniciar o dispositivo</b> ou garantir <b>acesso ao armazenamento</b>.",
        "Questo problema può essere risolto <b>riavviando il dispositivo</b> "
            + "o concedendo <b>l'accesso allo spazio di archiviazione</b>.");

    public static string BtnLeave => resolve("LEAVE", "VERLASSEN", "SALIR", "QUITTER", "SAIR", "LASCIA");

    public static string BtnGrantAccess =>
        resolve("GRANT ACCESS", "ZUGRIFF GEWÄHREN", "DAR ACCESO", "AUTORISER L'ACCÈS", "ACESSO CONCEDIDO", "CONCEDI L'ACCESSO");

    /// <summary>
    /// Chooses by the device setting, not by a locale picked in the game. On a German device Title
    /// gives "Android-OBB-Problem erkannt"; a language outside the five listed cases falls through
    /// to English. A further language needs a parameter, a case and a text in each property.
    /// </summary>
    private static string resolve(
        string english, string german, string spanish, string french, string portuguese, string italian) =>
        PlatformServices.Device.Language switch
        {
            SystemLanguage.German => german,
            SystemLanguage.Spanish => spanish,
            SystemLanguage.French => french,
            SystemLanguage.Portuguese => portuguese,
            SystemLanguage.Italian => italian,
            _ => english,
        };
}
