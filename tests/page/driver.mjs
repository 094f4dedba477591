// Starts what a host page meets: the local server with a user and a workspace, the viewer driven by the page, the
// page itself on a loopback port and headless Chromium showing it. Every wait is bounded.
import { spawn, execFile } from 'node:child_process';
import { createServer } from 'node:http';
import { mkdtempSync, readFileSync, mkdirSync, createWriteStream } from 'node:fs';
import { tmpdir } from 'node:os';
import { join, dirname } from 'node:path';
import { fileURLToPath } from 'node:url';
import { setTimeout as delay } from 'node:timers/promises';
import { chromium } from 'playwright-core';

const here = dirname(fileURLToPath(import.meta.url));
export const root = join(here, '..', '..');
const structures = join(root, 'samples', 'structures');
const operations = join(root, 'src', 'graphql-client', 'operations');
export const screenshots = join(root, 'artifacts', 'screenshots', 'page');

/** Polls `probe` until it returns a value other than undefined, or fails after `seconds`. */
export async function until(what, probe, seconds = 60) {
  const end = Date.now() + seconds * 1000;
  let last;
  while (Date.now() < end) {
    try {
      const value = await probe();
      if (value !== undefined && value !== false) return value;
    } catch (error) {
      last = error;
    }
    await delay(100);
  }
  throw new Error(`Timed out waiting for ${what}${last ? `: ${last.message}` : ''}`);
}

export function freePort() {
  return new Promise((resolve, reject) => {
    const server = createServer();
    server.listen(0, '127.0.0.1', () => {
      const { port } = server.address();
      server.close(() => resolve(port));
    });
    server.on('error', reject);
  });
}

/** The program, by the same command that people use. Its output goes to `log`. */
function runProgram(args, log) {
  // TAVREL_PROGRAM names a built Tavrel.App.dll to start in place of ./run, which builds first.
  const [command, all] = process.env.TAVREL_PROGRAM
    ? ['dotnet', [process.env.TAVREL_PROGRAM, ...args]]
    : [join(root, 'run'), args];
  const child = spawn(command, all, { stdio: ['ignore', 'pipe', 'pipe'], detached: true });
  const file = createWriteStream(log);
  child.stdout.pipe(file);
  child.stderr.pipe(file);
  return child;
}

export async function stop(child) {
  if (!child || child.exitCode !== null) return;
  const exited = new Promise(resolve => child.once('exit', resolve));
  child.kill('SIGTERM');
  const timer = setTimeout(() => child.kill('SIGKILL'), 15000);
  await exited;
  clearTimeout(timer);
}

/** The local server, alone, as people start it for a room. */
export async function startServer(folder) {
  const port = await freePort();
  const url = `http://127.0.0.1:${port}`;
  const child = runProgram(['serve', '--urls', url, '--data', folder], join(folder, 'server.log'));
  await until('the server', async () => (await fetch(`${url}/tavrel-build-config/warm-up`)).ok || undefined, 600);
  return { url, child };
}

export class Api {
  constructor(url, token) {
    Object.assign(this, { url, token });
  }

  static async signUp(url, name) {
    const answer = await fetch(`${url}/user/signup`, {
      method: 'POST',
      headers: { 'Content-Type': 'application/json' },
      body: JSON.stringify({ email: `${name}@example.org`, name, pass: `${name}-secret-pass` }),
    });
    const body = await answer.json();
    if (!body.success) throw new Error(`Sign-up failed: ${JSON.stringify(body)}`);
    return new Api(url, body.results.token.value);
  }

  async graphql(operation, variables = {}) {
    const query = readFileSync(join(operations, `${operation}.graphql`), 'utf8');
    return this.post(JSON.stringify({ query, variables }), { 'Content-Type': 'application/json' });
  }

  async post(body, headers) {
    const auth = this.token ? { Authorization: `Bearer ${this.token}` } : {};
    const answer = await fetch(`${this.url}/graphql`, { method: 'POST', headers: { ...auth, ...headers }, body });
    const json = await answer.json();
    if (json.errors) throw new Error(json.errors.map(error => error.message).join(' '));
    return json.data;
  }

  async addWorkspace(name) {
    return (await this.graphql('AddWorkspace', { input: { name } })).addWorkspace.workspaceModel.id;
  }

  /** Loads a sample structure into the workspace's first scene, drawn as a new entry is, and waits for it. */
  async load(workspaceId, file) {
    const query = readFileSync(join(operations, 'LoadMolecules.graphql'), 'utf8');
    const form = new FormData();
    form.append('operations', JSON.stringify({ query, variables: { file: null, workspaceId } }));
    form.append('map', JSON.stringify({ 0: ['variables.file'] }));
    form.append('0', new Blob([readFileSync(join(structures, file))]), file);
    const job = (await this.post(form, {})).loadMolecules.id;
    return until(`${file} to load`, async () => {
      const result = (await this.graphql('GetLoadMoleculesResult', { jobId: job })).jobResult;
      if (result.error) throw new Error(result.error);
      return result.success ? result.entries.map(entry => entry.serial)[0] : undefined;
    }, 300).then(async entrySerial => {
      const sceneId = (await this.graphql('QueryScenes', { wid: workspaceId })).scenes[0].id;
      await this.graphql('AddDefaultComponents', { input: { sceneId, entrySerial } });
      return entrySerial;
    });
  }
}

/** Serves the host page on a loopback port: its origin is the one the viewer takes. */
export async function servePage() {
  const page = readFileSync(join(here, 'host.html'));
  const server = createServer((request, response) => {
    response.writeHead(request.url.startsWith('/host.html') ? 200 : 404, { 'Content-Type': 'text/html' });
    response.end(request.url.startsWith('/host.html') ? page : '');
  });
  await new Promise(resolve => server.listen(0, '127.0.0.1', resolve));
  return { origin: `http://127.0.0.1:${server.address().port}`, close: () => server.close() };
}

/** The viewer of the page, under the virtual display that the test command starts. */
export async function startViewer({ serverUrl, origin, folder }) {
  const port = await freePort();
  const log = join(folder, 'viewer.log');
  const child = runProgram(
    ['--routes-url=' + serverUrl, `--page-port=${port}`, `--page-origin=${origin}`, '--data', folder, '--verbose'],
    log,
  );
  return { port, child, log, text: () => readFileSync(log, 'utf8') };
}

export async function launchBrowser() {
  return chromium.launch({ executablePath: process.env.CHROMIUM ?? '/usr/bin/chromium', headless: true, args: ['--no-sandbox'] });
}

/** Opens the host page and waits until it has the viewer's socket. */
export async function openPage(browser, origin, viewerPort) {
  const page = await browser.newPage();
  await until('the viewer to listen', async () => {
    await page.goto(`${origin}/host.html?port=${viewerPort}`, { timeout: 10000 });
    const opened = page.evaluate(() => window.tavrel.opened());
    const late = delay(10000).then(() => false);
    return (await Promise.race([opened, late])) || undefined;
  }, 600);
  return page;
}

/** A picture of the whole virtual screen, where the viewer's window is. */
export function screenshot(name) {
  mkdirSync(screenshots, { recursive: true });
  const path = join(screenshots, `${name}.png`);
  return new Promise((resolve, reject) =>
    execFile('import', ['-window', 'root', path], error => (error ? reject(error) : resolve(path))),
  );
}

export function temporaryFolder(name) {
  return mkdtempSync(join(tmpdir(), `tavrel-${name}-`));
}
