using System.Globalization;

namespace Kessa.Sdk.Local;

/// <summary>The consent form's wording, in the system's language: the game has not chosen its own yet.</summary>
sealed record ConsentTexts(
    string Title, string Question, string Tailor, string Measure, string Note, string Refuse, string Accept)
{
    public static ConsentTexts For(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "de" => new("Deine Privatsphäre", "Dürfen wir und unsere Partner die Werbe-ID dieses Geräts verwenden?",
            "Um Werbung zu zeigen, die zu deinen Interessen passt", "Um zu messen, wie gut Werbung wirkt",
            "Das Spiel bleibt in jedem Fall gleich. Du kannst deine Wahl jederzeit in den Einstellungen ändern.",
            "Ablehnen", "Zustimmen"),
        "es" => new("Tu privacidad", "¿Podemos, junto con nuestros socios, usar el ID de publicidad de este dispositivo?",
            "Para mostrar anuncios acordes con tus intereses", "Para medir el rendimiento de los anuncios",
            "El juego es el mismo en ambos casos. Puedes cambiar tu elección cuando quieras en los ajustes.",
            "Rechazar", "Aceptar"),
        "fr" => new("Votre vie privée",
            "Nos partenaires et nous pouvons-nous utiliser l’identifiant publicitaire de cet appareil\u00A0?",
            "Pour afficher des publicités adaptées à vos goûts", "Pour mesurer l’efficacité des publicités",
            "Le jeu reste le même dans les deux cas. Vous pouvez modifier ce choix à tout moment dans les paramètres.",
            "Refuser", "Accepter"),
        "it" => new("La tua privacy", "Noi e i nostri partner possiamo usare l’ID pubblicitario di questo dispositivo?",
            "Per mostrare annunci in linea con i tuoi interessi", "Per misurare l’efficacia degli annunci",
            "Il gioco resta lo stesso in ogni caso. Puoi cambiare la tua scelta quando vuoi nelle impostazioni.",
            "Rifiuta", "Accetta"),
        "pl" => new("Twoja prywatność", "Czy my i nasi partnerzy możemy używać identyfikatora reklamowego tego urządzenia?",
            "Aby pokazywać reklamy zgodne z Twoimi zainteresowaniami", "Aby mierzyć skuteczność reklam",
            "Gra pozostaje taka sama. Swój wybór możesz w każdej chwili zmienić w ustawieniach.",
            "Odrzuć", "Akceptuj"),
        "pt" => new("A sua privacidade", "Nós e os nossos parceiros podemos usar o ID de publicidade deste dispositivo?",
            "Para mostrar anúncios adequados aos seus interesses", "Para medir o desempenho dos anúncios",
            "O jogo é o mesmo em qualquer caso. Pode alterar a sua escolha a qualquer momento nas definições.",
            "Recusar", "Aceitar"),
        _ => new("Your privacy", "May we and our partners use this device’s advertising ID?",
            "To show ads that match your interests", "To measure how well ads work",
            "The game is the same either way. You can change your choice at any time in the settings.",
            "Refuse", "Accept"),
    };
}
