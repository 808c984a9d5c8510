// "Youtube:streams": the streams that a video's watch page lists with a plain address.
// Those behind a signature cipher are left out.
//
// Interpreters are reused and keep their global scope, so nothing here is a top-level let, const or class.

function execute(params) {
    const site = "{{site}}"; // The hub puts the YoutubeSiteUrl setting here.
    const page = Global.execute({
        name: "download",
        verb: "GET",
        url: `${site}/watch?v=${encodeURIComponent(params.videoId)}`,
        headers: { "User-Agent": "Mozilla/5.0 (X11; Linux x86_64)", "Accept-Language": "en-US,en" },
    });
    if (page.status !== 200) throw new Error(`The watch page answered ${page.status}`);

    const player = readPlayerResponse(page.body);
    const data = player.streamingData;
    if (!data) throw new Error(player.playabilityStatus?.reason ?? "The video has no streams");

    const plain = (formats, kind) => (formats ?? []).filter(format => format.url && format.mimeType?.startsWith(kind));
    const audio = plain(data.adaptiveFormats, "audio/").sort((a, b) => (b.bitrate ?? 0) - (a.bitrate ?? 0))[0];

    // One stream for each quality; one with sound of its own is preferred.
    const streams = new Map();
    const add = (format, audioUrl, isAdaptive) => {
        const { url, width, height } = format;
        const quality = format.qualityLabel ?? (height ? `${height}p` : "Auto");
        if (streams.has(quality)) return;
        streams.set(quality, { url, width, height, quality, audioUrl, is_adaptive: isAdaptive });
    };
    for (const format of plain(data.formats, "video/")) add(format, null, false);
    for (const format of plain(data.adaptiveFormats, "video/")) add(format, audio?.url ?? null, true);
    if (streams.size === 0 && data.hlsManifestUrl) add({ url: data.hlsManifestUrl }, null, true);

    return { videoItems: [...streams.values()] };
}

// The page assigns the object in a script element, with more code after it.
function readPlayerResponse(html) {
    const assignment = /ytInitialPlayerResponse(?:"\])?\s*=\s*\{/.exec(html);
    if (!assignment) throw new Error("The watch page holds no player data");

    const start = assignment.index + assignment[0].length - 1;
    const tokens = /"[^"\\]*(?:\\.[^"\\]*)*"|[{}]/g;
    tokens.lastIndex = start;
    for (let depth = 0, token; (token = tokens.exec(html));) {
        if (token[0] === "{") depth++;
        else if (token[0] === "}" && --depth === 0) return JSON.parse(html.slice(start, tokens.lastIndex));
    }
    throw new Error("The player data is cut short");
}
