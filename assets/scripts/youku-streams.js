// "Youku:streams": the streams that the site's playback service lists with a plain address.
// Encrypted ones are left out.
//
// Interpreters are reused and keep their global scope, so nothing here is a top-level let, const or class.

function execute(params) {
    const site = "{{site}}"; // The hub puts the YoukuStreamsUrl setting here.
    const now = Math.floor(Date.now() / 1000);
    const answer = Global.execute({
        name: "download",
        verb: "GET",
        url: `${site}/ups/get.json?vid=${encodeURIComponent(params.videoId)}&client_ts=${now}`,
        headers: { Referer: "https://v.youku.com/" },
    });
    if (answer.status !== 200) throw new Error(`The playback service answered ${answer.status}`);

    const data = JSON.parse(answer.body).data ?? {};
    if (data.error) throw new Error(data.error.note);

    // A video in several segments can only be played through its playlist.
    const videoItems = (data.stream ?? [])
        .filter(stream => (stream.drm_type ?? "default") === "default")
        .map(stream => {
            const file = stream.segs?.length === 1 ? stream.segs[0].cdn_url : null;
            const { width, height } = stream;
            return { url: file ?? stream.m3u8_url, width, height, quality: height ? `${height}p` : "Auto", is_adaptive: !file };
        })
        .filter(stream => stream.url);
    return { videoItems };
}
