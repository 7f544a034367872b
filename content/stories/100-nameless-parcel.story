# The demo map's first story.
title: 无名包裹
kind: review
resident: 豆豆
briefing: 一只包裹的面单被雨淋花了。找到它的主人。
---
scene gate
快递小哥 sad: 经理，救命。这单还有十分钟超时，面单让雨给泡了。
豆豆 happy: 都别动！名侦探豆豆路过此地，正好作业不想写。
豆豆 thinking: 助手，就是你。先看看他手里的面单，还剩下些什么字。

== label
经理: 点开面单，找找能认人的地方。看完了就继续。
  search 快递小哥 sad
  paper receipt 泡花的面单
  | 收件人：……先生 [只剩个称呼]
  | 地址：晴川里……楼 [等于没写]
  | 物品：小米两斤，木棋子一枚 [鸟食和棋子] -> goods
  | 备注：里面喊“请进”的不是人 [不是人？] -> note
  -> guess

== goods
豆豆 thinking: 棋子只买一枚，说明常下棋。小米嘛，不是熬粥就是喂鸟。
  -> label

== note
快递小哥 surprised: 这条备注我看了一路，后背直发凉。
  -> label

== guess
豆豆 calm: 线索齐了。助手，说出你的答案！
  ? 养八哥的赵大爷 -> zhao
  ? 开面馆的王老板 -> wang

== wang
王老板 surprised: 两斤小米？我进货都是论麻袋的。你们再想想。
  -> guess

== zhao
赵大爷 happy: 我的“马”可算到了！拿瓶盖顶了半个月，一步都跳不远。
豆豆 happy: 真相大白！你很有天分，我批准你转正。
豆豆: 这是侦探社的会员贴纸，一般人我不给。
  favour +10
* 包裹准时签收。屋里的八哥喊了一声：“给个好评！”
  end 准时送达
