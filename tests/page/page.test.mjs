// A host page drives the viewer: log in, open a workspace, frame, play, select, align and take pictures, as a lab
// notebook would. Headless Chromium shows the page; the viewer runs under the virtual display.
import { test, before, after } from 'node:test';
import assert from 'node:assert/strict';
import {
  Api, startServer, servePage, startViewer, launchBrowser, openPage, screenshot, stop, temporaryFolder, until,
} from './driver.mjs';

/**
 * The usual limit for an event, in seconds. Starts of the program and alignments pass longer
 * limits of their own.
 */
const EventSeconds = 120;
/**
 * Filled once by the before hook and shared by the tests, which run in the order they stand in and
 * build on each other. Later tests rely on the login, the stored point of view and the loaded
 * workspace that earlier ones leave behind, so moving or skipping one can break those after it.
 */
let server, host, viewer, browser, page, api, workspace, storedView;

/**
 * Resolves once the page has made the call, not when the viewer has acted on it. Callers learn the
 * outcome from an event or from the log.
 */
async function send(command, argument = '') {
  await page.evaluate(([name, value]) => window.tavrel.send(name, value), [command, argument]);
}

/** The model index of the entry that the page last heard of. */
async function currentIndex(serial) {
  // Flattens the payloads of the recorded entryIndex events, since each holds a list of entries,
  // and takes the last one for this serial. It throws if the page has heard of no index for that
  // entry yet, so a step or playback must come first.
  return page.evaluate(entrySerial => window.tavrel.events()
    .filter(record => record.event === 'entryIndex')
    .flatMap(record => record.payload)
    .filter(entry => entry.entrySerial === entrySerial)
    .at(-1).currentIndex, serial);
}

/**
 * Asks the server rather than the viewer, so it shows what has been stored and not what the window
 * happens to show.
 */
async function firstSceneView(workspaceId) {
  return (await api.graphql('QueryScenes', { wid: workspaceId })).scenes[0].transform;
}

/**
 * Reads the page's own clock, the one that stamps the recorded events. Take it before sending a
 * command, or a quick answer could fall before the mark and be missed.
 */
async function now() {
  return page.evaluate(() => window.tavrel.now());
}

/** The first event of this name since `since` whose payload passes `test`, a JavaScript expression of `p`. */
async function next(name, test = 'true', since = 0, seconds = EventSeconds) {
  // The test travels as text because the page can't see variables of this process, so values such
  // as a serial have to be written into the string. With since at 0 an event that has already been
  // recorded counts too.
  const waiting = page.evaluate(([n, t, s]) => window.tavrel.next(n, t, s), [name, test, since]);
  return (await bounded(waiting, seconds, `No "${name}" event with ${test} in ${seconds} s`)).payload;
}

/** A snapshot of what the page's viewer shows now. */
async function snapshotOf(target) {
  // Marked before the command goes out, so that an earlier picture in the page's record can't be
  // taken for the answer.
  const since = await target.evaluate(() => window.tavrel.now());
  await target.evaluate(() => window.tavrel.send('Snapshot', ''));
  const waiting = target.evaluate(s => window.tavrel.next('snapshot', 'true', s), since);
  return (await bounded(waiting, EventSeconds, 'No snapshot')).payload;
}

/**
 * A snapshot of the view once it has come to rest, as a glide takes what a busy machine makes of it: two taken half a
 * second apart that differ in no more than a thousandth of their pixels, and, after a move asked for, from `from` too.
 */
async function resting(target, from) {
  const differ = (a, b) => target.evaluate(([first, second]) => window.tavrel.differ(first, second), [a, b]);
  let last = await snapshotOf(target);
  return until('the view to come to rest', async () => {
    await new Promise(resolve => setTimeout(resolve, 500));
    const taken = await snapshotOf(target);
    // Differ gives a share of the pixels. In a 1024 by 1024 picture, 0.001 comes to about 1048
    // pixels, so small flicker still counts as still.
    const isStill = (await differ(last.data, taken.data)) < 0.001;
    // Moves on with each picture, so the comparison is between neighbours half a second apart and
    // not with the view at the start.
    last = taken;
    // Two equal pictures could also mean that the move hasn't begun. Requiring a difference from
    // the earlier view rules that out, and an undefined result makes until try again.
    return isStill && (from === undefined || (await differ(from.data, taken.data)) >= 0.001) ? taken : undefined;
  }, 300);
}

/** Waits at most `seconds`; the timer goes with the wait, so that none keeps the run alive after the last test. */
async function bounded(waiting, seconds, message) {
  let timer;
  const timeout = new Promise((_, reject) => { timer = setTimeout(() => reject(new Error(message)), seconds * 1000); });
  try {
    // Whichever settles first decides the result. Losing the race doesn't cancel the wait in the
    // page; it merely stops being waited for here.
    return await Promise.race([waiting, timeout]);
  } finally {
    clearTimeout(timer);
  }
}

// The order matters: the account needs the server, the viewer needs the host page's origin, and
// the page needs the viewer's port. The stored view is read before the viewer starts, so a later
// comparison can show whether the viewer wrote to it.
before(async () => {
  const folder = temporaryFolder('page');
  server = await startServer(folder);
  api = await Api.signUp(server.url, 'notebook');
  workspace = await api.addWorkspace('Kinases');
  await api.load(workspace, '1ni7.pdb.gz');
  await api.load(workspace, '5eep.pdb.gz');
  storedView = await firstSceneView(workspace);
  host = await servePage();
  viewer = await startViewer({ serverUrl: server.url, origin: host.origin, folder: temporaryFolder('viewer') });
  browser = await launchBrowser();
  page = await openPage(browser, host.origin, viewer.port);
  await next('ready', 'true', 0, 600);
});

// Takes things down from the browser back to the server. The optional chaining covers a setup that
// failed halfway, where some of these were not assigned, and stop returns at once when it gets no
// child.
after(async () => {
  await browser?.close();
  await stop(viewer?.child);
  await stop(server?.child);
  host?.close();
});

test('a command before any workspace is refused in the log, and the next one still works', async () => {
  // The argument is also malformed JSON, yet the expected refusal is about the missing workspace.
  await send('ZoomOnEntry', '{not json');
  await until('the refusal in the log', () => viewer.text().includes('Workspace or scene not set') || undefined, 30);
  const since = await now();
  // An answered command shows that the refused one left the connection and the command handling
  // working.
  await send('SetPlaybackSpeed', { speed: 3 });
  assert.equal((await next('playback', 'p.speed === 3', since)).speed, 3);
});

test('a wrong token is refused in the window, is never logged, and the right one then opens the workspace', async () => {
  const wrong = 'not-a-token-4f1c9e';
  await send('LoginWithToken', wrong);
  await send('LoadWorkspace', { workspaceId: workspace, sceneId: '' });
  await until('the refusal', () => viewer.text().includes('Login failed') || undefined, 60);
  // Lets time pass before the picture and the log check, so that a token written a little after
  // the refusal would still be found.
  await new Promise(resolve => setTimeout(resolve, 1500));
  await screenshot('login-failed');
  assert.ok(!viewer.text().includes(wrong), 'The log holds the token.');

  const since = await now();
  // No second LoadWorkspace is sent. The scene event therefore shows that the workspace asked for
  // before the failed login is kept and opened once a login succeeds.
  await send('LoginWithToken', api.token);
  const scene = await next('scene', 'p.sceneId.length > 0', since);
  assert.match(scene.sceneId, /^[0-9a-f-]{36}$/);
  // Looks from the beginning of the record, since the order of the scene and entries events is not
  // what this test is about.
  const entries = await next('entries', 'p.length === 2', 0);
  assert.deepEqual(entries.map(entry => entry.name).sort(), ['1ni7', '5eep']);
  assert.ok(entries.every(entry => entry.containsProtein));
  assert.ok(!viewer.text().includes(api.token), 'The log holds the token.');
  await screenshot('workspace-loaded');
});

test('the first view shows 1ni7 and 5eep whole, though the view was framed before 5eep came, and stores nothing', async () => {
  // The view glides to its place.
  const snapshot = await resting(page);
  // Measured on a picture of the resting view, because molecules may still cross the edge while it
  // glides.
  const colours = await page.evaluate(data => window.tavrel.colours(data), snapshot.data);
  await screenshot('first-view');
  // 1ni7 is drawn in lilac and 5eep in orange.
  assert.ok(colours.warm > 0.01 && colours.cool > 0.01, JSON.stringify(colours));
  // A molecule cut off by the frame would have coloured pixels on the border, so zero there means
  // that both fit in whole.
  assert.equal(colours.atEdge, 0, `${colours.atEdge} pixels of the molecules touch the edge of the first view.`);
  assert.ok(storedView.isDefault, 'The server framed the first entry with a view that somebody chose.');
  // Framing on opening is for the window alone: the transform on the server must equal the one
  // read before the viewer started.
  assert.deepEqual(await firstSceneView(workspace), storedView);
});

test('a snapshot answers with a PNG of the size asked, 1024 square by default', async () => {
  // Width and height fall back separately: giving a width of 800 leaves the height at 1024, and an
  // empty argument gives 1024 for both.
  for (const [argument, width, height] of [[{ width: 800 }, 800, 1024], ['', 1024, 1024]]) {
    const since = await now();
    await send('Snapshot', argument);
    const snapshot = await next('snapshot', 'true', since);
    assert.equal(snapshot.error, null);
    const picture = await page.evaluate(data => window.tavrel.decodePng(data), snapshot.data);
    assert.deepEqual([picture.width, picture.height], [width, height]);
    // A PNG of the right size could still be blank, so at least a fiftieth of it must show
    // something drawn.
    assert.ok(picture.drawn > 0.02, `Only ${picture.drawn} of the picture shows the molecules.`);
  }
});

test('playing the models of 1ni7 counts them, wraps, and steps back from the first to the last', async () => {
  const entries = await next('entries', 'p.length === 2', 0);
  const serial = entries.find(entry => entry.name === '1ni7').serial;

  // A single step comes first because its event tells the kind of playback and the number of
  // models: 20, hence indexes 0 to 19.
  let since = await now();
  await send('StepForward', { entrySerial: serial });
  const first = await next('entryIndex', `p.some(e => e.entrySerial === ${serial})`, since);
  const state = first.find(entry => entry.entrySerial === serial);
  assert.equal(state.playbackType, 'model');
  assert.equal(state.totalCount, 20);

  since = await now();
  await send('StartPlayback', { entrySerial: serial, direction: 'Backward', speed: 5 });
  const playing = await next('playback', 'p.isPlaying', since);
  // The event must report forward although the command named Backward, so the index is expected to
  // climb and wrap.
  assert.equal(playing.direction, 'forward');
  assert.equal(playing.speed, 5);
  // Going forward after the step above, index 0 comes round after index 19, which makes this the
  // proof of the wrap.
  await next('entryIndex', `p.some(e => e.entrySerial === ${serial} && e.currentIndex === 0)`, since, 60);
  await send('PausePlayback');
  await next('playback', '!p.isPlaying && p.isInPlaybackMode', since);

  // A loaded machine may play a model or two past the first before the pause lands: step back to it.
  await new Promise(resolve => setTimeout(resolve, 500));
  // The update part is empty because the body sets the index from each answer. Paused at index 2,
  // for instance, it steps to 1 and then 0 and ends; already at 0, it sends nothing. Waiting for
  // each event keeps the steps from overtaking one another.
  for (let index = await currentIndex(serial); index !== 0; ) {
    since = await now();
    await send('StepBackward', { entrySerial: serial });
    index = (await next('entryIndex', `p.some(e => e.entrySerial === ${serial})`, since))
      .find(entry => entry.entrySerial === serial).currentIndex;
  }
  // From index 0 one more step back must land on 19, the wrap in the other direction.
  since = await now();
  await send('StepBackward', { entrySerial: serial });
  await next('entryIndex', `p.some(e => e.entrySerial === ${serial} && e.currentIndex === 19)`, since, 60);

  since = await now();
  // A speed of 0 is not taken as it is: playback starts and reports a speed of 1.
  await send('StartPlayback', { entrySerial: serial, speed: 0 });
  assert.equal((await next('playback', 'p.isPlaying', since)).speed, 1);
  await send('StopPlayback');
  await next('playback', '!p.isInPlaybackMode', since);
});

test('zooming frames 5eep, and a stored point of view is the one the scene opens with', async () => {
  const entries = await next('entries', 'p.length === 2', 0);
  const serial = entries.find(entry => entry.name === '5eep').serial;
  // Taken before the zoom and handed to resting, which then waits for a view that differs from
  // this one and has settled.
  const framed = await snapshotOf(page);
  await send('ZoomOnEntry', { entrySerial: serial, modelSerial: 1 });
  await resting(page, framed);
  await screenshot('zoom-5eep');
  // The log line is awaited before the test ends. The anonymous reader's test further down opens
  // the workspace with the view stored here.
  await send('SetScenePointOfView');
  await until('the stored point of view', () =>
    viewer.text().includes('Setting scene point of view for') || undefined, 60);
});

test('aligning 5eep onto 1ni7 runs, ends and answers with the fit', async () => {
  const entries = await next('entries', 'p.length === 2', 0);
  const [reference, mobile] = ['1ni7', '5eep'].map(name => entries.find(entry => entry.name === name).serial);
  // One mark serves all three waits below. Events are looked up in the page's record, so a short
  // run that ends before the next wait begins is still found.
  const since = await now();
  await send('AlignStructures', { referenceEntrySerial: reference, mobileEntries: [{ entrySerial: mobile }] });

  await next('alignment.running', 'p.running', since);
  const result = await next('alignment.result', 'true', since, 300);
  await next('alignment.running', '!p.running', since);
  assert.equal(result.referenceEntrySerial, reference);
  const [fit] = result.results;
  assert.equal(fit.entrySerial, mobile);
  // The limits are wide on purpose of plausibility: a fit over more than 50 residues with a
  // deviation above 0 and below 10, not one exact result.
  assert.ok(fit.alignmentLength > 50 && fit.rmsd > 0 && fit.rmsd < 10, JSON.stringify(fit));
  await screenshot('aligned');
});

test('residues picked on the sequences become a selection, then a component that is framed and marked', async () => {
  // Reassigned before each later command, so that each wait starts from its own command.
  let since = await now();
  await send('SetSequenceMenuOpen', { open: true });
  const sequences = await next('sequences', 'p.entries.some(e => e.entryName === "1ni7")', since);
  const strip = sequences.entries.find(entry => entry.entryName === '1ni7');
  // Takes the chain of the first residue that is present, since residue serials can repeat from
  // one chain to another.
  const chain = strip.residues.find(residue => !residue.missing).chain;
  // Serials choose the residues, but the viewer is addressed by index, so the list is mapped to
  // indexes at the end. Serials 10 to 20 inclusive make 11, and the count below fails if one of
  // them is missing from the structure.
  const picked = strip.residues
    .filter(residue => residue.chain === chain && residue.serial >= 10 && residue.serial <= 20 && !residue.missing)
    .map(residue => residue.index);
  assert.equal(picked.length, 11);

  const selection = { entrySerial: strip.entrySerial, modelSerial: strip.modelSerial, selected: picked };
  await send('SetSequenceSelection', { entries: [selection] });
  const marks = await next('sequence.selection', 'p.entries.some(e => e.selected.length > 0)', since);
  assert.deepEqual(marks.entries.find(entry => entry.entrySerial === strip.entrySerial).selected, picked);

  // The ids known beforehand are the means of finding the new component, as the answer lists the
  // old ones along with it.
  const before = (await next('selection.components', 'true', 0)).components.map(component => component.id);
  since = await now();
  await send('CreateComponentFromSequence', { name: 'Hinge', entries: [selection] });
  // The known ids are written into the expression as JSON, since it is evaluated in the page,
  // where this array doesn't exist.
  const after = await next('selection.components', `p.components.some(c => !${JSON.stringify(before)}.includes(c.id))`, since);
  const created = after.components.find(component => !before.includes(component.id)).id;

  const unframed = await snapshotOf(page);
  await send('ZoomOnComponent', { componentId: created });
  // Marked after the zoom and before the selection, so the full state waited for follows from the
  // toggle.
  since = await now();
  await send('ToggleComponentsSelection', { componentIds: [created] });
  await next('selection.components', `p.components.some(c => c.id === ${created} && c.state === 'full')`, since);
  // Compared with the picture from before both commands, so the wait can't end on a view that has
  // not changed yet.
  await resting(page, unframed);
  await screenshot('component-framed');
});

test('a spotlight and a tour are told to the page as they go', async () => {
  let since = await now();
  await send('StartSpotlight');
  assert.equal((await next('spotlight', 'p.isSpotlighting', since)).isFollowing, false);
  await send('StopSpotlight');
  await next('spotlight', '!p.isSpotlighting', since);

  since = await now();
  await send('EnterScenePlayback');
  await next('scenePlayback', 'p.isActive', since);
  const first = await next('scenePlayback.progress', 'p.progress > 0', since);
  // A second, larger value shows that the tour moves on, where a single event could be a lone
  // report.
  const later = await next('scenePlayback.progress', `p.progress > ${first.progress}`, since);
  assert.ok(later.progress > first.progress);
  // At most ten a second: a window of 1.5 s after the first holds no more than 16.
  const span = 1500;
  // Takes the time of the first progress event from the page's record, so delays between this
  // process and the browser don't shift the window that is counted.
  const started = (await page.evaluate(() => window.tavrel.events()))
    .find(record => record.event === 'scenePlayback.progress' && record.at >= since && record.payload.progress > 0).at;
  // Waits a little longer than the window, so that it has closed by the time the events in it are
  // counted.
  await new Promise(resolve => setTimeout(resolve, span + 200));
  const told = await page.evaluate(([from, to]) => window.tavrel.events()
    .filter(record => record.event === 'scenePlayback.progress' && record.at >= from && record.at <= to).length,
  [started, started + span]);
  // Both ends of the window count: 15 gaps of 100 ms fit in 1500 ms, and 15 gaps have 16 ends.
  assert.ok(told <= 16, `${told} progress events in ${span} ms.`);
  await send('ExitScenePlayback');
  await next('scenePlayback', '!p.isActive', since);
});

test('a page from another origin is refused', async () => {
  const other = await browser.newPage();
  // A blank page has no origin of the host's kind. Browsers don't hold WebSockets to the
  // same-origin rule, so the refusal has to come from the viewer.
  await other.goto('about:blank');
  // Settles on whichever comes first, so a refused connection gives false instead of throwing in
  // the page.
  const opened = await other.evaluate(port => new Promise(resolve => {
    const socket = new WebSocket(`ws://127.0.0.1:${port}/page`);
    socket.onopen = () => resolve(true);
    socket.onerror = () => resolve(false);
  }), viewer.port);
  assert.equal(opened, false);
  await other.close();
});

test('a later load ends the earlier, so the workspace shown and zoomed in is the one asked for last', async () => {
  const other = await api.addWorkspace('Ubiquitin');
  await api.load(other, '1ubi.pdb.gz');
  const since = await now();
  // The second load is sent without waiting for the first, so the two overlap and the later one
  // has to win.
  await send('LoadWorkspace', { workspaceId: workspace, sceneId: '' });
  await send('LoadWorkspace', { workspaceId: other, sceneId: '' });

  await next('entries', 'p.length === 1 && p[0].name === "1ubi"', since);
  // Gives the earlier load time to deliver its entries late. The check below reads the last
  // entries event on record, which would then name the wrong workspace.
  await new Promise(resolve => setTimeout(resolve, 3000));
  const last = await page.evaluate(() => window.tavrel.events().filter(e => e.event === 'entries').at(-1).payload);
  assert.deepEqual(last.map(entry => entry.name), ['1ubi']);

  const zoomFailed = '[Page] The zoom on an entry failed';
  // Splitting on the message gives one part more than its occurrences: 1 for none, 2 for one.
  // Comparing the number before and after ignores failures that were logged earlier.
  const failures = viewer.text().split(zoomFailed).length;
  await send('ZoomOnEntry', { entrySerial: last[0].serial, modelSerial: 1 });
  // Success sends nothing that this test waits for, so it leaves two seconds in which a failure
  // could be logged.
  await new Promise(resolve => setTimeout(resolve, 2000));
  assert.equal(viewer.text().split(zoomFailed).length, failures, 'The zoom failed.');
});

test('an empty token opens a public workspace read-only, and neither a private one nor a page from elsewhere', async () => {
  // Made by the same user and not published, while the kinases workspace is made public on the
  // next line. The reader meets one of each.
  const hidden = await api.addWorkspace('Private notes');
  await api.graphql('SetWorkspacePublic', { input: { workspaceId: workspace, isPublic: true } });
  // A second viewer with its own data folder and port, so that the login of the first doesn't
  // carry over to it.
  const reader = await startViewer({ serverUrl: server.url, origin: host.origin, folder: temporaryFolder('reader') });
  const readerPage = await openPage(browser, host.origin, reader.port);
  // Does for the reader's page what next does for the shared one, which is bound to the main
  // viewer.
  const on = async (name, test, since = 0) => {
    const waiting = readerPage.evaluate(([n, t, s]) => window.tavrel.next(n, t, s), [name, test, since]);
    return (await bounded(waiting, EventSeconds, `No ${name}`)).payload;
  };
  try {
    await on('ready', 'true');
    await readerPage.evaluate(([id]) => {
      window.tavrel.send('LoginWithToken', '');
      window.tavrel.send('LoadWorkspace', JSON.stringify({ workspaceId: id, sceneId: '' }));
    }, [hidden]);
    await until('the private workspace to be refused', () =>
      reader.text().includes('The workspace load failed') || undefined, 60);
    // Searches the whole record, so a scene that appeared even briefly for the private workspace
    // would be caught.
    assert.equal(await readerPage.evaluate(() => window.tavrel.events().filter(e => e.event === 'scene').length), 0);

    // The same session goes on without a new login, which shows that the refusal of one workspace
    // doesn't block another.
    await readerPage.evaluate(([id]) =>
      window.tavrel.send('LoadWorkspace', JSON.stringify({ workspaceId: id, sceneId: '' })), [workspace]);
    await on('scene', 'p.sceneId.length > 0');
    const entries = await on('entries', 'p.length === 2');
    assert.deepEqual(entries.map(entry => entry.name).sort(), ['1ni7', '5eep']);
    assert.ok(!reader.text().includes('[Realtime] Connecting'), 'An anonymous viewer joined the room.');
    // The stored point of view frames where 5eep stood before it was aligned: the reader brings 1ni7 into view.
    const serial = entries.find(entry => entry.name === '1ni7').serial;
    // The view before the zoom, passed to resting below so that the picture is taken after the
    // view has moved and settled.
    const stored = await resting(readerPage);
    await readerPage.evaluate(([entrySerial]) =>
      window.tavrel.send('ZoomOnEntry', JSON.stringify({ entrySerial, modelSerial: 1 })), [serial]);
    const snapshot = await resting(readerPage, stored);
    const picture = await readerPage.evaluate(data => window.tavrel.decodePng(data), snapshot.data);
    assert.ok(picture.drawn > 0.02, `Only ${picture.drawn} of the reader's picture shows the molecules.`);
    await screenshot('public-anonymous');

    // This user was never added to the workspace, yet logging in must bring the public workspace
    // back without another LoadWorkspace. The mark taken before the login keeps the anonymous
    // session's events from passing for the new ones.
    const stranger = await Api.signUp(server.url, 'reader');
    const login = await readerPage.evaluate(() => window.tavrel.now());
    await readerPage.evaluate(([token]) => window.tavrel.send('LoginWithToken', token), [stranger.token]);
    await on('scene', 'p.sceneId.length > 0', login);
    await on('entries', 'p.length === 2', login);
  } finally {
    // Runs after a failed check too, so that the extra page and viewer process don't live on into
    // the next test.
    await readerPage.close();
    await stop(reader.child);
  }
});

test('a reader who may only view is refused an alignment and a point of view: nothing moves, nothing is stored, and both say why', async () => {
  const shared = await api.addWorkspace('Public kinases');
  await api.load(shared, '1ni7.pdb.gz');
  await api.load(shared, '5eep.pdb.gz');
  await api.graphql('SetWorkspacePublic', { input: { workspaceId: shared, isPublic: true } });
  // Turned into text so that two readings compare with one plain equality. It covers the stored
  // places of the entries, where an alignment would show.
  const storedPlaces = async () => JSON.stringify((await api.graphql('QueryScenes', { wid: shared })).scenes[0].entryTransforms);
  // Read once both loads have finished and before the reader does anything, as the state that must
  // survive.
  const placesBefore = await storedPlaces();
  const reader = await startViewer({ serverUrl: server.url, origin: host.origin, folder: temporaryFolder('refused') });
  const readerPage = await openPage(browser, host.origin, reader.port);
  const on = async (name, test, since = 0, seconds = EventSeconds) => {
    const waiting = readerPage.evaluate(([n, t, s]) => window.tavrel.next(n, t, s), [name, test, since]);
    return (await bounded(waiting, seconds, `No ${name} with ${test}`)).payload;
  };
  // Takes one picture without waiting for rest, as any movement is exactly what the comparison
  // after the refusal should catch.
  const snapshot = async () => {
    const since = await readerPage.evaluate(() => window.tavrel.now());
    await readerPage.evaluate(() => window.tavrel.send('Snapshot', ''));
    return (await on('snapshot', 'true', since)).data;
  };
  try {
    await on('ready', 'true', 0, 600);
    await readerPage.evaluate(([id]) => {
      window.tavrel.send('LoginWithToken', '');
      window.tavrel.send('LoadWorkspace', JSON.stringify({ workspaceId: id, sceneId: '' }));
    }, [shared]);
    await on('scene', 'p.sceneId.length > 0');
    const entries = await on('entries', 'p.length === 2');
    const [reference, mobile] = ['1ni7', '5eep'].map(name => entries.find(entry => entry.name === name).serial);
    // Both stand where they were loaded, apart; a picture of 5eep would change if it moved.
    const whole = await resting(readerPage);
    // Framing 5eep, the entry that would be moved, makes it fill more of the picture, so a shift
    // would change more pixels.
    await readerPage.evaluate(([entrySerial]) =>
      window.tavrel.send('ZoomOnEntry', JSON.stringify({ entrySerial, modelSerial: 1 })), [mobile]);
    const before = (await resting(readerPage, whole)).data;

    const since = await readerPage.evaluate(() => window.tavrel.now());
    await readerPage.evaluate(([referenceEntrySerial, entrySerial]) =>
      window.tavrel.send('AlignStructures', JSON.stringify({ referenceEntrySerial, mobileEntries: [{ entrySerial }] })),
    [reference, mobile]);
    // A refusal is told through the same event as a fit, with an empty result list and an error
    // text, so a page waiting for a result isn't left hanging.
    const refusal = await on('alignment.result', 'true', since, 300);
    assert.equal(refusal.referenceEntrySerial, reference);
    assert.deepEqual(refusal.results, []);
    assert.equal(refusal.error, 'You may only view this workspace.');
    await screenshot('alignment-refused');
    // Longer than an entry's glide to a new place.
    await new Promise(resolve => setTimeout(resolve, 2000));
    // Compares a fresh picture with the resting view from before the command, by the same
    // threshold of a thousandth that resting uses.
    const changed = await readerPage.evaluate(([a, b]) => window.tavrel.differ(a, b), [before, await snapshot()]);
    assert.ok(changed < 0.001, `${changed} of the picture changed after a refused alignment.`);
    // The picture speaks for the window and this for the server: a place could be stored without
    // the reader's view showing it.
    assert.equal(await storedPlaces(), placesBefore);
    assert.ok(reader.text().includes('refused: the user may only view the workspace'), 'The refusal was not logged.');

    // So is every other change that the page asks for: a point of view, here.
    const storedView = async () => JSON.stringify((await api.graphql('QueryScenes', { wid: shared })).scenes[0].transform);
    const viewBefore = await storedView();
    await readerPage.evaluate(() => window.tavrel.send('SetScenePointOfView', ''));
    // The refusal is awaited before the stored view is read again. Read earlier, it would be
    // unchanged simply because the command had not been handled.
    await until('the refused point of view', () =>
      reader.text().includes('The point of view failed: You may only view this workspace.') || undefined, 60);
    assert.equal(await storedView(), viewBefore);
  } finally {
    await readerPage.close();
    await stop(reader.child);
  }
});
