/*
 * Picks the wording of the consent form for a culture. For switches on the code from CodeOf, which
 * is the two-letter language except for Chinese, where IsTraditional walks up the culture's
 * parents to choose between zh-TW and zh-CN. A language without an entry gets English. The chosen
 * code travels with the texts as Language, from which the form makes its fonts, so it must name
 * the language that the texts are written in and not the one asked for.
 */
using System.Globalization;

namespace Kessa.Sdk.Local;

/// <summary>The consent form's wording, in the language that the game speaks or else the system's.</summary>
sealed record ConsentTexts(
    string Language, string Title, string Question, string Tailor, string Measure, string Note, string Refuse, string Accept)
{
    public static ConsentTexts For(CultureInfo culture) => CodeOf(culture) switch
    {
        "de" => new("de", "Deine Privatsphäre", "Dürfen wir und unsere Partner die Werbe-ID dieses Geräts verwenden?",
            "Um Werbung zu zeigen, die zu deinen Interessen passt", "Um zu messen, wie gut Werbung wirkt",
            "Das Spiel bleibt in jedem Fall gleich. Du kannst deine Wahl jederzeit in den Einstellungen ändern.",
            "Ablehnen", "Zustimmen"),
        "es" => new("es", "Tu privacidad",
            "¿Podemos, junto con nuestros socios, usar el ID de publicidad de este dispositivo?",
            "Para mostrar anuncios acordes con tus intereses", "Para medir el rendimiento de los anuncios",
            "El juego es el mismo en ambos casos. Puedes cambiar tu elección cuando quieras en los ajustes.",
            "Rechazar", "Aceptar"),
        "fr" => new("fr", "Votre vie privée",
            "Nos partenaires et nous pouvons-nous utiliser l’identifiant publicitaire de cet appareil\u00A0?",
            "Pour afficher des publicités adaptées à vos goûts", "Pour mesurer l’efficacité des publicités",
            "Le jeu reste le même dans les deux cas. Vous pouvez modifier ce choix à tout moment dans les paramètres.",
            "Refuser", "Accepter"),
        "hi" => new("hi", "आपकी गोपनीयता",
            "क्या हम और हमारे साझेदार इस डिवाइस की विज्ञापन आईडी का उपयोग कर सकते हैं?",
            "आपकी रुचि के विज्ञापन दिखाने के लिए", "यह मापने के लिए कि विज्ञापन कितने असरदार हैं",
            "दोनों ही स्थितियों में गेम वैसा ही रहता है। आप अपनी पसंद सेटिंग्स में कभी भी बदल सकते हैं।",
            "अस्वीकार करें", "स्वीकार करें"),
        "it" => new("it", "La tua privacy",
            "Noi e i nostri partner possiamo usare l’ID pubblicitario di questo dispositivo?",
            "Per mostrare annunci in linea con i tuoi interessi", "Per misurare l’efficacia degli annunci",
            "Il gioco resta lo stesso in ogni caso. Puoi cambiare la tua scelta quando vuoi nelle impostazioni.",
            "Rifiuta", "Accetta"),
        "ja" => new("ja", "プライバシー", "当社と提携パートナーがこの端末の広告IDを使用してもよろしいですか？",
            "興味に合った広告を表示するため", "広告の効果を測定するため",
            "どちらを選んでもゲームの内容は変わりません。選択はいつでも設定で変更できます。",
            "拒否する", "同意する"),
        "ko" => new("ko", "개인정보 보호", "당사와 파트너가 이 기기의 광고 ID를 사용해도 될까요?",
            "맞춤 광고를 보여 드리기 위해", "광고 효과를 측정하기 위해",
            "어느 쪽을 선택해도 게임은 똑같습니다. 선택은 언제든지 설정에서 바꿀 수 있습니다.",
            "거부", "동의"),
        "pl" => new("pl", "Twoja prywatność",
            "Czy my i nasi partnerzy możemy używać identyfikatora reklamowego tego urządzenia?",
            "Aby pokazywać reklamy zgodne z Twoimi zainteresowaniami", "Aby mierzyć skuteczność reklam",
            "Gra pozostaje taka sama. Swój wybór możesz w każdej chwili zmienić w ustawieniach.",
            "Odrzuć", "Akceptuj"),
        "pt" => new("pt", "A sua privacidade",
            "Nós e os nossos parceiros podemos usar o ID de publicidade deste dispositivo?",
            "Para mostrar anúncios adequados aos seus interesses", "Para medir o desempenho dos anúncios",
            "O jogo é o mesmo em qualquer caso. Pode alterar a sua escolha a qualquer momento nas definições.",
            "Recusar", "Aceitar"),
        "ru" => new("ru", "Ваша приватность",
            "Можем ли мы и наши партнёры использовать рекламный идентификатор этого устройства?",
            "Чтобы показывать рекламу по вашим интересам", "Чтобы оценивать эффективность рекламы",
            "Игра в любом случае останется прежней. Вы можете изменить выбор в любое время в настройках.",
            "Отказаться", "Принять"),
        "zh-CN" => new("zh-CN", "你的隐私", "我们和合作伙伴可以使用你的广告ID吗？",
            "用于展示符合你兴趣的广告", "用于衡量广告效果",
            "无论如何选择，游戏内容都不会改变。你可以随时在设置中更改选择。",
            "拒绝", "同意"),
        "zh-TW" => new("zh-TW", "你的隱私", "我們和合作夥伴可以使用你的廣告ID嗎？",
            "用於顯示符合你興趣的廣告", "用於評估廣告成效",
            "無論如何選擇，遊戲內容都不會改變。你可以隨時在設定中變更選擇。",
            "拒絕", "同意"),
        _ => new("en", "Your privacy", "May we and our partners use this device’s advertising ID?",
            "To show ads that match your interests", "To measure how well ads work",
            "The game is the same either way. You can change your choice at any time in the settings.",
            "Refuse", "Accept"),
    };

    // Chinese is told apart by its script, which Taiwan, Hong Kong and Macao write in its traditional form.
    static string CodeOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => IsTraditional(culture) ? "zh-TW" : "zh-CN",
        var code => code,
    };

    /// <summary>
    /// Tells whether a Chinese culture is written in the traditional script. Regions are listed
    /// beside zh-Hant, so zh-HK matches by itself, whatever parents the platform gives it.
    /// </summary>
    static bool IsTraditional(CultureInfo culture)
    {
        // Climbs from the specific culture to the general: zh-Hant-HK is not in the list, but its
        // parent zh-Hant is. The climb must stop at the empty name, which is the invariant
        // culture's, because that culture is its own parent and the loop would otherwise not end.
        for (var parent = culture; parent.Name != ""; parent = parent.Parent)
        {
            if (parent.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO" or "zh-CHT")
                return true;
        }
        // Reached by zh, zh-Hans and zh-CN, so Chinese without a stated script is taken as
        // simplified.
        return false;
    }
}
