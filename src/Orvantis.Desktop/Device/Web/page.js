// The engine's eyes and hands in a document. This shares the page's elements but none of its script objects.
// A page can still dispatch events of its own making, so events are only a cue to look at what is really there.
'use strict';

globalThis.commands = (() => {
    const report = (type, fields) => sendReport(JSON.stringify({ type, ...fields }));
    // Listening on the window in the capture phase also catches events that do not bubble, such as
    // play.
    const onUser = (type, handler) => addEventListener(type, event => event.isTrusted && handler(event), true);

    // Title

    if (window === top) {
        let title = '';
        const reportTitle = () => {
            // The whole title is compared but at most 1000 units are sent. The cut can split a
            // surrogate pair, and toWellFormed replaces the half that is left.
            if (document.title !== title) report('title', { text: (title = document.title).slice(0, 1000).toWellFormed() });
        };
        onUser('DOMContentLoaded', () => {
            reportTitle();
            report('parsed');
            const changes = { subtree: true, childList: true, characterData: true };
            if (document.head) new MutationObserver(reportTitle).observe(document.head, changes);
        });
        onUser('fullscreenchange', () => report('fullscreen', { isOn: document.fullscreenElement !== null }));
    }

    // Text fields

    const textTypes = ['text', 'search', 'email', 'url', 'tel', 'password', 'number'];
    const pickers = 'select:not([multiple], [size]), '
        + 'input:is([type=color], [type=date], [type=datetime-local], [type=month], [type=week], [type=time])';
    // The focus as it was at pointerdown, and the field last reported with 'keyboard', which
    // enterText writes to.
    let focusedBefore, field;

    // For focus inside a shadow tree, document.activeElement gives only the host, so this descends
    // through open roots to the innermost element.
    function focused() {
        let element = document.activeElement;
        while (element?.shadowRoot?.activeElement) element = element.shadowRoot.activeElement;
        return element;
    }

    const takesText = element => element?.isContentEditable
        || (element instanceof HTMLTextAreaElement || element instanceof HTMLInputElement && textTypes.includes(element.type))
            && !element.readOnly;

    onUser('pointerdown', () => focusedBefore = focused());
    onUser('pointerup', event => {
        // Read now, because the path is empty once the event has been dispatched.
        const path = event.composedPath();
        // After the click, which may itself move the focus.
        setTimeout(() => {
            const element = focused();
            if (!takesText(element)) return;
            // When the focus has not moved, the tap must have hit the field or one of its labels.
            // Otherwise a tap on plain text beside a focused field would bring up the keyboard.
            if (element === focusedBefore && ![element, ...element.labels ?? []].some(part => path.includes(part))) return;
            field = element;
            report('keyboard');
        });
    });

    // Replaces all that the field holds: 'abc' over 'xy' leaves 'abc', and empty text deletes
    // everything. The commands act on whatever has the focus, so nothing is done if the field did
    // not get it.
    function enterText(text) {
        if (!field?.isConnected) return;
        field.focus();
        if (focused() !== field) return;
        document.execCommand('selectAll');
        document.execCommand(text ? 'insertText' : 'delete', false, text);
    }

    // A picker would open in a window that nobody can see.
    for (const type of ['mousedown', 'click']) {
        // The first entry of the path is the element really hit, even inside an open shadow tree,
        // where the event's target would be the host.
        onUser(type, event => event.composedPath()[0].matches?.(pickers) && event.preventDefault());
    }

    // A popup is opened by its address alone, which would lose what a form posts.
    onUser('submit', ({ target: form }) => {
        if (form.getAttribute('target') === '_blank') form.setAttribute('target', '_top');
    });

    // Media

    const mostMedia = 64;
    const mediaEvents = ['loadstart', 'loadedmetadata', 'loadeddata', 'canplay', 'canplaythrough', 'durationchange', 'resize',
        'play', 'playing', 'pause', 'ended', 'seeking', 'seeked', 'waiting', 'emptied', 'timeupdate', 'volumechange'];
    // An id is live while it is in media. The weak map only remembers an element's latest id and
    // does not keep the element alive.
    const media = new Map(), ids = new WeakMap();
    let lastId = 0;

    // The order decides: an element that has played to its end is usually paused too, so 'Ended'
    // is tested first, and one that seeks while paused counts as 'Pause'.
    function playbackOf(element) {
        if (element.ended) return 'Ended';
        if (element.paused) return 'Pause';
        if (element.error) return 'Abort';
        if (element.seeking) return 'Seeking';
        return element.readyState < HTMLMediaElement.HAVE_FUTURE_DATA ? 'Waiting' : 'Playing';
    }

    function reportMedia(element) {
        const id = ids.get(element);
        if (!element.isConnected) {
            // Deleting succeeds only once per id, so later events of a removed element send no
            // second 'mediaGone'.
            if (media.delete(id)) report('mediaGone', { id });
        } else if (media.has(id)) {
            const { currentTime, volume, muted, readyState, videoWidth = 0, videoHeight = 0 } = element;
            // The duration is NaN before the metadata and Infinity for an endless stream; both are
            // sent as 0, since JSON would make them null.
            const playback = playbackOf(element), duration = isFinite(element.duration) ? element.duration : 0;
            report('media', { id, media: { playback, readyState, currentTime, duration, volume, muted, videoWidth, videoHeight } });
        }
    }

    const onMediaEvent = event => event.isTrusted && reportMedia(event.currentTarget);

    function watch(element) {
        if (!(element instanceof HTMLMediaElement) || media.has(ids.get(element)) || media.size >= mostMedia) return;
        ids.set(element, ++lastId);
        media.set(lastId, element);
        // An element that was dropped and comes back gets a new id, but adding the same listener
        // again has no effect, so each event is still reported once.
        for (const type of mediaEvents) element.addEventListener(type, onMediaEvent);
        reportMedia(element);
    }

    // Elements that load nothing yet raise no events, and those in shadow trees none that get here.
    function search(root) {
        const walker = document.createTreeWalker(root, NodeFilter.SHOW_ELEMENT);
        for (let element; element = walker.nextNode();) {
            watch(element);
            if (element.shadowRoot) search(element.shadowRoot);
        }
    }

    // Removed elements go first, which frees their places for the search: with 64 watched and one
    // gone, one new element fits in the same round.
    function takeStock() {
        for (const element of media.values()) if (!element.isConnected) reportMedia(element);
        search(document);
    }

    for (const type of ['loadedmetadata', 'play']) onUser(type, event => watch(event.target));
    onUser('DOMContentLoaded', takeStock);
    setInterval(takeStock, 1000);

    // Ignores an id that is no longer watched, and returns undefined so that the caller does not
    // receive the action's own result.
    const onMedia = action => (id, value) => void (media.has(id) && action(media.get(id), value));

    // Filling the viewport. The top layer lies above everything, and outside its ancestors' clips and transforms;
    // important rules in a layer outrank the page's sheets, and the limits a size that is set on the element itself.

    const fillingRules = `@layer {
        :root { scrollbar-width: none !important; scrollbar-gutter: auto !important }
        [data-filling] {
            all: initial !important; display: block !important; position: fixed !important; inset: 0 !important;
            min-width: 100vw !important; max-width: 100vw !important; min-height: 100vh !important; max-height: 100vh !important;
            object-fit: fill !important; background: black !important;
        }
        [data-filling]::-webkit-media-controls { display: none !important }
    }`;
    let undoFilling;

    // Undoes an earlier filling first, so at most one element fills the viewport and undoFilling
    // always belongs to it.
    function fillWith(element) {
        restore();
        // The document's sheets do not reach into a shadow tree, so the element's own root gets
        // the sheet too; the set merges the two when they are the same.
        const sheet = new CSSStyleSheet(), roots = new Set([document, element.getRootNode()]), [left, top] = [scrollX, scrollY];
        undoFilling = () => {
            element.removeAttribute('popover');
            element.removeAttribute('data-filling');
            // Takes out this sheet alone and keeps any that the page has adopted in the meantime.
            for (const root of roots) root.adoptedStyleSheets = root.adoptedStyleSheets.filter(adopted => adopted !== sheet);
            scrollTo({ left, top, behavior: 'instant' });
        };
        sheet.replaceSync(fillingRules);
        for (const root of roots) root.adoptedStyleSheets = [...root.adoptedStyleSheets, sheet];
        element.setAttribute('data-filling', '');
        // A manual popover is not closed by a click elsewhere or by another popover opening.
        element.popover = 'manual';
        // A fullscreen element is in the top layer already, and showPopover would throw for it.
        if (document.fullscreenElement !== element) element.showPopover();
    }

    function restore() {
        undoFilling?.();
        undoFilling = undefined;
    }

    return {
        enterText,
        play: onMedia(element => element.play().catch(() => reportMedia(element))),
        pause: onMedia(element => element.pause()),
        seek: onMedia((element, time) => element.currentTime = time),
        setVolume: onMedia((element, volume) => element.volume = volume),
        setMuted: onMedia((element, muted) => element.muted = muted),
        fillWithMedia: onMedia(fillWith),
        fillWith,
        restore,
        // The first callback runs before its frame is painted; the second comes a frame later,
        // when the changes have had their turn to be drawn.
        drawn: () => new Promise(resolve => requestAnimationFrame(() => requestAnimationFrame(resolve))),
    };
})();
